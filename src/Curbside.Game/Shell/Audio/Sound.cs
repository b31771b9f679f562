namespace Curbside.Game.Shell.Audio;

/// <summary>A row of the sound table. The mix is baked into the clips, so one volume serves them all.</summary>
public sealed record Sound(string name, float volume = 0.75f, float pitch = 1, bool loop = false);
