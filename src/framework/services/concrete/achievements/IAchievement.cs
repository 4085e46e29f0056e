namespace BlueLine.Framework.Services.Concrete;

/// <summary>Each request answers whether the game service accepted it.</summary>
public interface IAchievement
{
    /// <summary>The game's own id, not the game service's.</summary>
    string Id { get; }

    Task<bool> Reveal();

    Task<bool> Increment(int value);

    Task<bool> Unlock();
}
