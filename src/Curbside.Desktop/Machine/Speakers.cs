/*
 * Gives the game its sound through MonoGame's sound effects. OpenOrSilent finds out at start
 * whether the machine can play, and answers with Speakers or SilentAudio. CreateVoice then loads a
 * file into a voice of its own.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace Curbside.Desktop.Machine;

sealed class Speakers : IAudioOutput
{
    /// <summary>The sound device, or silence on a machine that has none.</summary>
    public static IAudioOutput OpenOrSilent(ILogger log)
    {
        // Has to come before the first sound effect, which opens the device.
        SoundLibraryMessages.SendTo(log);
        try
        {
            // A throwaway clip of 32 silent 16-bit samples makes a missing device show here, not
            // at the first real sound.
            new SoundEffect(new byte[64], 44100, AudioChannels.Mono).Dispose();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            log.LogInformation("There is no sound device; the game runs silent.");
            return new SilentAudio();
        }
    }

    public IVoice CreateVoice(string path, bool loop) => new Voice(SoundEffect.FromFile(path), loop);

    sealed class Voice : IVoice
    {
        readonly SoundEffect clip;
        readonly SoundEffectInstance source;

        public Voice(SoundEffect clip, bool loop)
        {
            this.clip = clip; // The source does not keep its clip alive.
            source = this.clip.CreateInstance();
            source.IsLooped = loop;
        }

        public float Volume
        {
            get => source.Volume;
            set => source.Volume = Maths.Clamp01(value);
        }

        // The device counts pitch in octaves.
        public float Pitch
        {
            // A factor of 2 is stored as 1 and 0.5 as -1; 4 is clamped and reads back as 2.
            get => MathF.Pow(2, source.Pitch);
            set => source.Pitch = Math.Clamp(MathF.Log2(value), -1, 1);
        }

        public void Play()
        {
            // Play alone would do nothing while the sound is still running; stopping first starts
            // it over.
            source.Stop();
            source.Play();
        }
    }
}
