using Curbside.Content.Sounds.Recipes;

namespace Curbside.Content.Sounds.Synthesis;

static class Mixer
{
    /// <summary>3 dB under full scale, which leaves room for sounds that play together.</summary>
    public const float MaxPeak = 0.71f;

    const double LowestHertz = 30;
    const float InaudibleShareOfPeak = 0.002f;
    static readonly int FadeOut = Clip.Samples(0.02);

    /// <summary>The finished sound, at the loudness that its recipe asks for.</summary>
    public static Clip Render(Recipe recipe)
    {
        var clip = Reverb.Apply(Perform(recipe.Notes), recipe.Reverb).Map(RemoveRumble);
        clip = recipe.Loop > 0 ? clip.Map(channel => Wrap(channel, Clip.Samples(recipe.Loop))) : Trim(clip);

        var gain = (float)Math.Pow(10, (recipe.Loudness - Loudness.Of(clip)) / 20);
        return clip.Map(channel => Array.ConvertAll(channel, sample => sample * gain));
    }

    static Clip Perform(IReadOnlyList<Note> notes)
    {
        var length = Clip.Samples(notes.Max(note => note.End) + Reverb.Seconds);
        var clip = new Clip(new float[length], new float[length]);
        var random = new Random(1); // The same recipe always gives the same bytes.
        foreach (var note in notes)
        {
            var start = Clip.Samples(note.Start);
            var (right, left) = double.SinCosPi((note.Pan + 1) / 4);
            foreach (var samples in note.Voice.Select(layer => new Oscillator(layer, note, random).Render()))
            {
                for (var i = 0; i < samples.Length; i++)
                {
                    clip.Left[start + i] += (float)(samples[i] * left);
                    clip.Right[start + i] += (float)(samples[i] * right);
                }
            }
        }
        return clip;
    }

    static float[] RemoveRumble(float[] channel)
    {
        var filter = new Filter(LowestHertz);
        return Array.ConvertAll(channel, sample => (float)filter.Next(sample).High);
    }

    /// <summary>Lays whatever rings on past the end of a loop over its start, so that the join cannot be heard.</summary>
    static float[] Wrap(float[] channel, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < channel.Length; i++)
            loop[i % length] += channel[i];
        return loop;
    }

    static Clip Trim(Clip clip)
    {
        var floor = clip.Peak * InaudibleShareOfPeak;
        int LastAudible(float[] channel) => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor);

        var length = Math.Max(LastAudible(clip.Left), LastAudible(clip.Right)) + FadeOut;
        float Faded(float sample, int i) => sample * Math.Min(1, (length - 1f - i) / FadeOut);
        return clip.Map(channel => [.. channel.Take(length).Select(Faded)]);
    }
}
