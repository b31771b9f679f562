namespace Curbside.Game.Shell.Audio;

/// <summary>Lets a view or an animation play one of a few sounds by number.</summary>
public sealed class AddSound(params string[] soundName) : Component
{
    public void PlaySound(int id)
    {
        if (id >= 0 && id < soundName.Length)
            AudioManager.Live.Play(soundName[id]);
        else
            Log.Warning($"No sound defined at {Node.Name}");
    }
}
