namespace Architecture.Core.Model;

/// <summary>The model that all controllers without state share.</summary>
public sealed class EmptyModel : Model;
