namespace BlueLine.Engine.Ui;

/// <summary>Something an <c>Image</c> can show. Equal sprites share their rasterised form.</summary>
public abstract record Sprite;
