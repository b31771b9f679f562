using Curbside.Content.Sounds.Recipes;

namespace Curbside.Content.Sounds.Synthesis;

/// <summary>Sounds one layer of one note.</summary>
sealed class Oscillator(Layer layer, Note note, Random random)
{
    const double VibratoHertz = 5.2;
    const double VibratoOnset = 0.35;

    /// <summary>A decay or a release is over at a thousandth of the level: 60 dB down.</summary>
    static readonly double Fall = Math.Log(0.001);

    readonly Filter band = new(note.Hertz * layer.Ratio, layer.Resonance);
    readonly Filter tone = new(layer.LowPass);
    PluckedString? plucked;
    double cycles;

    public float[] Render()
    {
        var samples = new float[Clip.Samples(layer.Duration(note.Held))];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Clip.Rate;
            var level = Envelope(time);
            samples[i] = (float)(tone.Next(Next(Pitch(time), level)).Low * level * layer.Gain * note.Gain);
        }
        return samples;
    }

    double Envelope(double time)
    {
        var rise = time < layer.Attack ? (1 - double.CosPi(time / layer.Attack)) / 2 : 1;
        var fallen = Math.Max(time - layer.Attack, 0) / layer.Decay + Math.Max(time - note.Held, 0) / layer.Release;
        return rise * Math.Exp(Fall * fallen);
    }

    double Pitch(double time)
    {
        var bend = layer.Bend * Math.Exp(-time / layer.Glide);
        var vibrato = layer.Vibrato * Math.Min(time / VibratoOnset, 1) * Math.Sin(Math.Tau * VibratoHertz * time);
        return note.Hertz * layer.Ratio * double.Exp2((bend + vibrato) / 12);
    }

    double Next(double hertz, double level)
    {
        var step = hertz / Clip.Rate;
        cycles += step;
        return layer.Wave switch
        {
            // The modulation follows the level, so that a note mellows as it dies away.
            Wave.Sine => Math.Sin(Math.Tau * cycles + layer.FmDepth * level * Math.Sin(Math.Tau * cycles * layer.FmRatio)),
            Wave.Triangle => 1 - Math.Abs((cycles + 0.25) % 1 * 4 - 2),
            Wave.Saw => Saw(cycles % 1, step),
            Wave.Pluck => (plucked ??= new PluckedString(hertz, random)).Next(),
            _ => Noise(hertz),
        };
    }

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as harsh, out-of-key tones.</summary>
    static double Saw(double phase, double step)
    {
        var after = Math.Max(1 - phase / step, 0);
        var before = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    double Noise(double hertz)
    {
        band.Tune(hertz);
        var asLoudAtAnyWidth = Math.Sqrt(layer.Resonance * Clip.Rate / hertz) / 2;
        return band.Next(random.NextDouble() * 2 - 1).Band * asLoudAtAnyWidth;
    }
}
