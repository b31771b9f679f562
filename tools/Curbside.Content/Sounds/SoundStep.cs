/*
 * Bakes each sound recipe into a WAV file, in parallel: Bake gathers the sources and hands the
 * cache a call to Synthesise, which reads, renders, checks and encodes them.
 */
using Curbside.Content.Baking;
using Curbside.Content.Sounds.Recipes;
using Curbside.Content.Sounds.Synthesis;

namespace Curbside.Content.Sounds;

static class SoundStep
{
    /// <summary>Raise the number when the same recipe would sound different, so that cached sounds are not used.</summary>
    const string Revision = "sound 1";

    public static IEnumerable<BakedFile> Bake(BakeContext context)
    {
        var isShared = context.Files("sounds", "*.sound").ToLookup(file => Path.GetFileName(file).StartsWith('_'));
        return isShared[false].AsParallel().SelectMany(file =>
        {
            var path = $"sounds/{Path.GetFileNameWithoutExtension(file)}.wav";
            // Shared files come first, so that their voices and phrases exist when the sound's own
            // lines use them.
            string[] sources = [.. isShared[true], file];
            // The key holds the text of every source, so editing a shared file changes the key of
            // each sound.
            return context.Cache.GetOrBake(
                [Revision, path, .. sources.Select(File.ReadAllText)], () => [new BakedFile(path, Synthesise(sources))]);
        });
    }

    static byte[] Synthesise(string[] sources)
    {
        var recipe = RecipeReader.Read(sources);
        var clip = Mixer.Render(recipe);
        return clip.Peak <= Mixer.MaxPeak
            ? WavFile.Encode(clip)
            : throw new ContentException(sources[^1], 0, $"The sound cannot reach {recipe.Loudness} LUFS without clipping.");
    }
}
