namespace BlueLine.Framework.Services.Concrete;

/// <summary>Connects the game's achievements to one game service.</summary>
public interface IAchievementBehaviour : IAchievementContainer, IAchievementInitializable;
