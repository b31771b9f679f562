/*
 * Follows sound recipes from their text to what is heard. The sequencing test takes notes straight
 * from `RecipeReader`; the others run the whole bake and judge the left channel of the WAV file,
 * or the error that the bake stops with.
 */
using System.Numerics;
using Curbside.Content.Sounds.Recipes;
using Curbside.Content.Sounds.Synthesis;

namespace Curbside.Content.Tests.Sounds;

public sealed class SoundTests : IDisposable
{
    readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void Phrases_holds_rests_and_rhythms_are_sequenced_in_tempo()
    {
        workshop.Write("tune", """
            mix tempo=120 swing=0.1  # A beat is half a second.
            voice organ release=0.1
            phrase call A4 - | . A#4?
            play organ step=1 call*2
            play organ at=8 shift=12 rhythm=2.-1 A2+A3
            """);

        var notes = RecipeReader.Read([workshop.Source("tune")]).Notes;

        // With step 1 a mark lasts 0.5 s: A4 is held for two, and A#4, its gain halved by `?`,
        // starts at 3 × 0.5 = 1.5 s. The last line starts at beat 8, or 4 s. Its digits pick notes
        // of the chord, raised an octave, and swing delays every second quarter-second step by
        // 0.05 s, so `2` lasts 0.3 s and `1` starts at 4.75 + 0.05 = 4.8 s.
        Assert.Equal(
            ["0 1 440 1", "1.5 0.5 466 0.5", "2 1 440 1", "3.5 0.5 466 0.5", "4 0.3 440 1", "4.8 0.2 220 1"],
            notes.Select(note => $"{note.Start:0.##} {note.Held:0.##} {note.Hertz:0} {note.Gain}"));
    }

    [Theory]
    [InlineData("wave=sine fm=2")]
    [InlineData("wave=triangle")]
    [InlineData("wave=saw")]
    [InlineData("wave=pluck")]
    public void A_note_is_in_tune_and_starts_and_ends_in_silence(string wave)
    {
        var samples = Bake($"mix loudness=-30 reverb=0.1\nvoice lead {wave} decay=1\nplay lead A5");

        // The magnitude of the samples' Fourier sum at one frequency, greatest at the pitch that
        // is heard.
        double Strength(int hertz) => samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Clip.Rate))
            .Aggregate(Complex.Add).Magnitude;
        Assert.Equal(880, Enumerable.Range(860, 41).MaxBy(Strength));
        Assert.Equal([0, 0], [samples[0], samples[^1]]);
        Assert.Equal(0, samples.Average(), tolerance: 0.0001);
    }

    [Fact]
    public void A_tone_near_a_kilohertz_peaks_at_the_loudness_asked_for()
    {
        // By the definition of LUFS, such a sine in both channels measures what it peaks at.
        var samples = Bake("mix loudness=-20\nvoice organ release=0.1\nplay organ step=1 B5");

        // At -20 dB the highest sample is about 0.1 of full scale.
        Assert.Equal(-20, 20 * Math.Log10(samples.Max()), tolerance: 0.2);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        var samples = Bake("mix loop=1 reverb=0.2\nvoice bell decay=2\nplay bell at=0.9 E2");

        Assert.Equal(Clip.Rate, samples.Length);
        // The note starts near the end, so a loud opening can only be its tail wrapped round.
        Assert.True(samples[..1000].Max() > samples.Max() / 2);
        // The step over the seam must match the step before it, or the loop would click.
        Assert.Equal(samples[^1] - samples[^2], samples[0] - samples[^1], tolerance: 0.0002);
    }

    [Theory]
    [InlineData("play kazoo C4", "(2): error CONTENT: Unknown voice 'kazoo'")]
    [InlineData("play tick H4", "(2): error CONTENT: 'H4' is neither")]
    [InlineData("play tick gian=2 C4", "(2): error CONTENT: Unknown setting 'gian=2'")]
    [InlineData("voice drone wave=saw", "(2): error CONTENT: A voice needs a decay or a release")]
    [InlineData("mix loudness=-10\nplay tick C4", "(1): error CONTENT: The sound cannot reach -10 LUFS")]
    public void A_mistake_is_reported_with_its_file_and_line(string recipe, string expected)
    {
        workshop.Write("sounds/_voices.sound", "voice tick decay=0.05");
        workshop.Write("sounds/Broken.sound", "# A comment.\n" + recipe);

        Assert.Contains("Broken.sound" + expected, workshop.BakeError());
    }

    double[] Bake(string recipe)
    {
        workshop.Write("sounds/Test.sound", recipe);
        workshop.Bake();
        return workshop.Samples("Test");
    }
}
