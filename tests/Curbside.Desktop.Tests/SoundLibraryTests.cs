/*
 * Makes the system's sound library fail to open devices that do not exist and checks what
 * SoundLibraryMessages writes to a log about it. The two tests that do so need Linux and the
 * installed library, and they connect a RecordingLog with SendTo before snd_pcm_open fails, since
 * the complaints come during that call. The last test hands format strings straight to
 * WithoutPlaceholders and needs neither.
 */
using System.Runtime.InteropServices;
using Curbside.Desktop.Machine;

namespace Curbside.Desktop.Tests;

public sealed class SoundLibraryTests
{
    const string Library = "libasound.so.2";

    /// <summary>Each device that the library cannot open costs lines of complaint, which the log writes out whole.</summary>
    [Theory]
    [InlineData("sysdefault:CARD=Nope", "parse_card", "cannot find card 'Nope'")]
    [InlineData("sysdefault:CARD=Nope", "_snd_config_evaluate", "function snd_func_card_inum returned error: No such device")]
    [InlineData("curbside-none", "snd_pcm_open_noupdate", "Unknown PCM curbside-none")]
    public void The_library_s_complaints_are_logged_with_their_arguments(string device, string function, string said)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has the sound library.");
        Needs.Machine(NativeLibrary.TryLoad(Library, out _), "The sound library is not installed.");
        var log = new RecordingLog();
        SoundLibraryMessages.SendTo(log);

        Assert.NotEqual(0, snd_pcm_open(out _, device, 0, 0));

        // The text in the brackets after the function's name is left open, so only the function
        // and the end of the line are pinned.
        Assert.Contains(log.Lines, line => line.StartsWith($"The sound library, in {function} (") && line.EndsWith($"): {said}"));
        // A percent sign left over would show that a format was logged without its arguments
        // filled in.
        Assert.DoesNotContain(log.Lines, line => line.Contains('%'));
    }

    [Fact]
    public void A_complaint_too_long_for_a_line_is_cut_between_letters_and_shows_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has the sound library.");
        Needs.Machine(NativeLibrary.TryLoad(Library, out _), "The sound library is not installed.");
        var log = new RecordingLog();
        SoundLibraryMessages.SendTo(log);

        // Each é takes two bytes in UTF-8, so the name alone is 1400 bytes, and a cut made by
        // counting bytes can fall inside a letter.
        Assert.NotEqual(0, snd_pcm_open(out _, "sysdefault:CARD=" + new string('é', 700), 0, 0));

        var cut = Assert.Single(log.Lines, line => line.StartsWith("The sound library, in parse_card ("));
        Assert.Contains("cannot find card 'ééé", cut);
        Assert.EndsWith(new string('é', 20) + "…", cut);
        // U+FFFD is what decoding puts in place of half a letter.
        Assert.DoesNotContain('\uFFFD', cut);
    }

    /// <summary>A library too old to hand a line's arguments over has its lines logged without their placeholders.</summary>
    [Theory]
    [InlineData("cannot find card '%s'", "cannot find card")]
    [InlineData("function %s returned error: %s", "function returned error")]
    [InlineData("Unknown PCM %s", "Unknown PCM")]
    [InlineData("card %i, device %-3d (%s)", "card, device")]
    [InlineData("rate %u Hz is beyond %lu Hz", "rate Hz is beyond Hz")]
    [InlineData("%d%% of the buffer [%p] is free", "% of the buffer is free")]
    [InlineData("error evaluating strings", "error evaluating strings")]
    public void A_line_without_its_arguments_loses_only_their_placeholders(string format, string logged) =>
        Assert.Equal(logged, SoundLibraryMessages.WithoutPlaceholders(format));

    [DllImport(Library)]
    static extern int snd_pcm_open(out nint pcm, string name, int stream, int mode);
}
