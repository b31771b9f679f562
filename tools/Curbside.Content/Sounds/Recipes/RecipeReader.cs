/*
 * Turns the lines of one or more recipe files into a Recipe. Read passes each file to ReadFile,
 * which splits lines into words, and ReadLine acts on them at once, in order. Voices, phrases,
 * tempo and swing gather in fields that the files share, so a line must come after those it relies
 * on. Play expands its words through Steps and Notation, then places each note in seconds. Format
 * mistakes gain their file and line number in ReadFile.
 */
namespace Curbside.Content.Sounds.Recipes;

/// <summary>Reads recipe files and sequences their notes.</summary>
sealed class RecipeReader
{
    const double SoftGain = 0.5;

    readonly Dictionary<string, List<Layer>> voices = [];
    readonly Dictionary<string, List<string>> phrases = [];
    readonly List<Note> notes = [];
    double loudness = -20, reverb, loopBeats, swing, secondsPerBeat = 1;

    /// <param name="files">Read in order, as if they were one.</param>
    public static Recipe Read(IReadOnlyList<string> files)
    {
        var reader = new RecipeReader();
        foreach (var file in files)
            reader.ReadFile(file);

        // The loop turns into seconds only here, at the last tempo read: 16 beats of 0.5 seconds
        // make 8 seconds.
        return reader.notes.Count > 0
            ? new Recipe(reader.notes, reader.loudness, reader.reverb, reader.loopBeats * reader.secondsPerBeat)
            : throw new ContentException(files[^1], 0, "The recipe plays no note.");
    }

    void ReadFile(string file)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                // Only a # that opens a word starts a comment, so F#4 stays a note.
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#');
                ReadLine(words.ToLookup(word => word.Contains('=')));
            }
            catch (FormatException error)
            {
                throw new ContentException(file, index + 1, error.Message);
            }
        }
    }

    void ReadLine(ILookup<bool, string> isSetting)
    {
        var settings = new Settings(isSetting[true]);
        switch (isSetting[false].ToArray())
        {
            case []:
                break;
            case ["mix"]:
                ReadMix(settings);
                break;
            case ["voice", var name]:
                // Builds a new list, so notes already played keep the layers that their voice had
                // then.
                voices[name] = [.. voices.GetValueOrDefault(name) ?? [], ReadLayer(settings)];
                break;
            case ["phrase", var name, .. var words]:
                phrases[name] = [.. phrases.GetValueOrDefault(name) ?? [], .. Steps(words)];
                break;
            case ["play", var name, .. var words]:
                Play(voices.GetValueOrDefault(name) ?? throw new FormatException($"Unknown voice '{name}'."), words, settings);
                break;
            default:
                throw new FormatException("A line is one of: mix, voice NAME, phrase NAME NOTES, play VOICE NOTES.");
        }
        // Must follow the branches above, since a setting counts as unknown until one of them has
        // read it.
        settings.RejectUnread();
    }

    void ReadMix(Settings settings)
    {
        loudness = settings.Number("loudness", loudness);
        reverb = settings.Number("reverb", reverb);
        loopBeats = settings.Number("loop", loopBeats);
        swing = settings.Number("swing", swing);
        secondsPerBeat = 60 / settings.Positive("tempo", 60 / secondsPerBeat);
    }

    /// <summary>
    /// The duration is infinite only when decay and release both are, so a hold of 0 is enough to
    /// test it.
    /// </summary>
    static Layer ReadLayer(Settings settings) => new Layer(settings) is var layer && double.IsFinite(layer.Duration(held: 0))
        ? layer
        : throw new FormatException("A voice needs a decay or a release, or it would never end.");

    /// <summary>Writes phrases and repeats out, leaving a word a step.</summary>
    IEnumerable<string> Steps(IEnumerable<string> words) =>
        from word in words
        where word != Notation.BarLine
        let parts = word.Split('*')
        from repeat in Enumerable.Range(0, parts is [_, var times] ? int.Parse(times) : 1)
        from step in phrases.GetValueOrDefault(parts[0]) ?? [parts[0]]
        select step;

    void Play(List<Layer> voice, string[] words, Settings settings)
    {
        var (at, stepBeats) = (settings.Number("at", 0), settings.Positive("step", 0.5));
        var (gain, fade) = (settings.Number("gain", 1), settings.Number("fade", 1));
        var (pan, shift, strum) = (settings.Number("pan", 0), settings.Number("shift", 0), settings.Number("strum", 0));
        var rhythm = settings.Text("rhythm") ?? "x";
        if (at < 0 || strum < 0)
            throw new FormatException("A note cannot start before the sound does.");

        // Each chord takes up the whole rhythm: two chords over x.x. make eight steps.
        var steps = Steps(words).SelectMany(chord => Notation.InRhythm(chord, rhythm)).ToList();
        foreach (var (i, chord) in steps.Index().Where(step => step.Item is not (Notation.Rest or Notation.Hold)))
        {
            var length = 1 + steps.Skip(i + 1).TakeWhile(step => step == Notation.Hold).Count();
            // Both ends are swung: with a swing of 0.1, beat 0.5 falls at 0.6 and beat 0.25 at
            // 0.3, before the tempo is applied.
            var (start, end) = (Seconds(at + i * stepBeats), Seconds(at + (i + length) * stepBeats));
            // Runs from 0 at the first step to 1 at the last; the lower bound of 1 avoids dividing
            // by zero when there is a single step.
            var progress = i / Math.Max(steps.Count - 1.0, 1);
            var level = gain * double.Lerp(1, fade, progress) * (chord[^1] == Notation.Soft ? SoftGain : 1);
            foreach (var (order, note) in Notation.NotesOf(chord).Index())
                notes.Add(new Note(voice, start + order * strum, end - start, Notation.Hertz(note, shift), level, pan));
        }
    }

    /// <summary>Swing delays the middle of each beat and leaves the beats themselves in place.</summary>
    double Seconds(double beat) => (beat + swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * secondsPerBeat;
}
