namespace BlueLine.Game.Stations;

/// <summary>A sheet that is larger than the screen, and is moved across and along by two scroll views.</summary>
/// <param name="across">Moves it sideways.</param>
/// <param name="along">Moves it up and down.</param>
/// <param name="scale">Canvas units to one unit of the map.</param>
public sealed class MapContent(ScrollView across, ScrollView along, float scale)
{
    /// <summary>Puts the sheet's centre this many map units right of and below the view's, as far as its edges allow.</summary>
    public void AnchorAt(Vector2 position)
    {
        Canvases.LayOut();
        across.Position = across.Range / 2 - position.X * scale;
        along.Position = along.Range / 2 - position.Y * scale;
    }
}
