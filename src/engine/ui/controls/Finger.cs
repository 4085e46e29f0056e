namespace BlueLine.Engine.Ui;

/// <summary>What presses a control: a key, or else the pointer, at a point of the canvas.</summary>
internal readonly record struct Finger(Key? Key, Vector2 Point);
