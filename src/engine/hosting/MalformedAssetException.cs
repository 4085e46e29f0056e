namespace BlueLine.Engine.Hosting;

/// <summary>A file of the assets makes no sense. The message names the file and says what is wrong in it, in one line.</summary>
public sealed class MalformedAssetException(string message, Exception cause) : IOException(message, cause);
