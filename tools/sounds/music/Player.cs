namespace BlueLine.Sounds.Music;

/// <param name="Instrument">Makes a note from its frequency and its length in seconds.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Player(Func<double, double, Sound> Instrument, double Gain, double Pan);
