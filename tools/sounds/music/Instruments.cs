namespace BlueLine.Sounds.Music;

/// <summary>Each plays one note, held for the given time and then let go.</summary>
internal static class Instruments
{
    /// <summary>A piano with felt over the hammers: two strings a note, slightly out of tune and slightly stiff.</summary>
    public static Sound Piano(double hertz, double seconds) => Damped(seconds, release: 0.5, Sound.Mix(
        from partial in Enumerable.Range(1, 10)
        let pitch = hertz * partial * Math.Sqrt(1 + 0.0003 * partial * partial)
        let gain = Math.Exp(-(pitch - hertz) / 1500) / Math.Pow(partial, 1.1)
        let ring = 9 * Math.Pow(220 / pitch, 0.45)
        select Sound.Mix(Tones.Ring(pitch, ring, gain * 0.45), Tones.Ring(pitch * 1.0009, ring / 3.5, gain * 0.55))));

    /// <summary>A steel string plucked near the bridge.</summary>
    public static Sound Bandura(double hertz, double seconds) => Damped(seconds, release: 0.8, Sound.Mix(
        from partial in Enumerable.Range(1, 12)
        let gain = Math.Sin(Math.PI * partial * 0.17) / Math.Pow(partial, 1.4)
        select Tones.Ring(hertz * partial, 4.5 * Math.Pow(220 / (hertz * partial), 0.6), gain * 1.3)));

    public static Sound ElectricPiano(double hertz, double seconds) => Damped(seconds, release: 0.3,
        Sound.Of(seconds + 0.3, time =>
        {
            var phase = Math.Tau * hertz * time;
            return Math.Sin(phase + (0.35 + 1.1 * Math.Exp(-3 * time)) * Math.Sin(phase)) * Math.Exp(-0.8 * time);
        }));

    public static Sound Vibraphone(double hertz, double seconds) => Damped(seconds, release: 0.9,
        Sound.Mix(Tones.Ring(hertz, 6, 1), Tones.Ring(hertz * 4, 1.2, 0.18), Tones.Ring(hertz * 10, 0.2, 0.03))
            .Shaped(time => 0.82 + 0.18 * Math.Cos(Math.Tau * 4.2 * time)));

    public static Sound Bass(double hertz, double seconds) => Damped(seconds, release: 0.15,
        Sound.Mix(Tones.Ring(hertz, 5, 1), Tones.Ring(hertz * 2, 3, 0.55), Tones.Ring(hertz * 3, 1.5, 0.25)));

    /// <summary>A wooden flute, whose vibrato grows as the note is held.</summary>
    public static Sound Flute(double hertz, double seconds)
    {
        double Pitch(double time) => hertz * (1 + 0.005 * Math.Min(1, time / 0.8) * Math.Sin(Math.Tau * 5 * time));
        var breath = new Random((int)hertz).Noise(seconds, hertz, hertz * 3).Times(0.025);
        return Sound.Mix(Tones.Glide(seconds + 0.12, Pitch, 1, 0.22, 0.14, 0.03), breath)
            .Shaped(Envelope.Through((0, 0), (0.07, 0.8), (seconds / 2, 1), (seconds - 0.04, 0.7), (seconds + 0.12, 0)));
    }

    /// <summary>Three soft voices a little apart in pitch, swelling and fading into the next chord.</summary>
    public static Sound Strings(double hertz, double seconds) =>
        Sound.Mix(Enumerable.Range(-1, 3).Select(voice =>
                Tones.Glide(seconds + 1, _ => hertz * (1 + 0.003 * voice), 1, 0.4, 0.2, 0.08).Times(voice == 0 ? 0.5 : 0.22)))
            .Shaped(Envelope.Through((0, 0), (seconds * 0.4, 1), (seconds - 0.2, 0.8), (seconds + 1, 0)));

    private static Sound Damped(double seconds, double release, Sound note) =>
        new Sound([.. note.Samples.Take(Sound.SamplesIn(seconds + release))])
            .Shaped(Envelope.Through((0, 0), (0.005, 1), (seconds, 1), (seconds + release, 0)));
}
