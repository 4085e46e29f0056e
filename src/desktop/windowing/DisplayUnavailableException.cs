namespace BlueLine.Desktop.Windowing;

/// <summary>The machine cannot show the game. The message is one line, written for the player.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
