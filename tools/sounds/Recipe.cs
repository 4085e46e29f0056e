namespace BlueLine.Sounds;

/// <param name="Name">The file under assets/sounds, without its extension.</param>
/// <param name="Make">Gives one sound for each channel.</param>
internal sealed record Recipe(string Name, Func<Sound[]> Make);
