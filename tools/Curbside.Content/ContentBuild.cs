/*
 * Runs all the steps over one source folder, in parallel, and hands their files together to the
 * output folder before pruning the cache. Steps share only the context, and must not rely on each
 * other's results or order.
 */
using Curbside.Content.Art;
using Curbside.Content.Baking;
using Curbside.Content.Balancing;
using Curbside.Content.Sounds;

namespace Curbside.Content;

static class ContentBuild
{
    /// <summary>Each step turns one kind of source into files of the baked folder.</summary>
    static readonly Func<BakeContext, IEnumerable<BakedFile>>[] Steps =
    [
        ArtStep.Bake,
        BalancingStep.Bake,
        SoundStep.Bake,
        FontStep.Bake,
        TextStep.Bake,
        IconStep.Bake,
    ];

    public static void Run(string source, string output, BakeCache cache)
    {
        // BakeContext.Files treats a missing folder as empty, so without this check a mistyped
        // path would pass for a source with hardly any files.
        if (!Directory.Exists(source))
            throw new ContentException(source, 0, "There is no such folder.");

        var context = new BakeContext(Path.GetFullPath(source), cache);
        // The list forces the lazy steps to finish before the output is touched, so a mistake
        // leaves the earlier bake in place. PLINQ wraps exceptions in an AggregateException, which
        // ContentException.Within unpacks.
        var files = Steps.AsParallel().SelectMany(step => step(context)).ToList();
        new OutputFolder(output).Update(files);
        cache.Prune();
    }
}
