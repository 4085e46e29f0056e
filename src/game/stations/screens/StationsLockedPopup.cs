namespace BlueLine.Game.Stations;

/// <summary>For a station that cannot be bought yet, because the one before it is not owned.</summary>
public sealed class StationsLockedPopup : StationsPopup;
