namespace BlueLine.Platform.AdNetwork;

/// <summary>How the local network treats what it is asked.</summary>
public enum NetworkMood
{
    Working,

    /// <summary>The start, loads and shows are answered with an error.</summary>
    Failing,

    /// <summary>The start and loads are never answered.</summary>
    Silent,
}
