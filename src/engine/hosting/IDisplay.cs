namespace BlueLine.Engine.Hosting;

public interface IDisplay
{
    /// <summary>Draws the world as the main camera sees it, the interface over it, and presents the picture.</summary>
    void Draw(UiFrame ui);
}
