namespace BlueLine.Content.World.Trains;

/// <summary>One stripe of a livery, from the stripe below it up to a v of the <see cref="Hull"/>.</summary>
internal readonly record struct Band(float Top, Paint Paint);
