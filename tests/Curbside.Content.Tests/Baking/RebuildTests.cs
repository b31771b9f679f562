/*
 * Checks that a second bake redoes only what changed, first through the whole content build, then
 * through `BakeCache` alone. xUnit makes a new `Workshop` for each test, so no cache entry carries
 * over.
 */
using Curbside.Content.Baking;

namespace Curbside.Content.Tests.Baking;

public sealed class RebuildTests : IDisposable
{
    readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void A_rebuild_follows_an_edited_part_and_a_deleted_drawing_and_touches_nothing_else()
    {
        workshop.Draw("shared/_bun", "<rect width='10' height='10' fill='#ff0000'/>");
        workshop.Draw("dishes/burger", "<g data-include='shared/_bun'/>");
        workshop.Draw("old/relic", "");
        workshop.Bake();
        File.WriteAllText(workshop.Baked("notes.txt"), "Not ours to delete.");
        // Any rewrite would replace this stamp with the current time, so finding it after the
        // second bake shows that the page was left alone.
        File.SetLastWriteTimeUtc(workshop.Baked("pages/UI-0.page"), DateTime.UnixEpoch);

        workshop.Draw("shared/_bun", "<rect width='10' height='10' fill='#0000ff'/>");
        File.Delete(workshop.Source("art/old/relic.svg"));
        workshop.Bake();

        Assert.Equal("0000ffff", workshop.Texel("burger"));
        Assert.False(File.Exists(workshop.Baked("pages/old-0.page")));
        Assert.True(File.Exists(workshop.Baked("notes.txt")));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(workshop.Baked("pages/UI-0.page")));
    }

    [Fact]
    public void The_cache_bakes_again_only_for_other_inputs_or_a_damaged_entry()
    {
        byte bakes = 0;
        byte Get(params string[] inputs) =>
            new BakeCache(workshop.Cache).GetOrBake(inputs, () => [new BakedFile("count", [++bakes])])[0].Bytes[0];

        // The last pair joins to the same text as the first, so the key must keep where one input
        // ends.
        Assert.Equal([1, 1, 2], [Get("ab", "c"), Get("ab", "c"), Get("a", "bc")]);

        foreach (var entry in Directory.GetFiles(workshop.Cache))
            File.WriteAllText(entry, "damaged");
        // The counter stood at 2, so the damaged entry costs bake 3, and the second call reads
        // that one back.
        Assert.Equal([3, 3], [Get("ab", "c"), Get("ab", "c")]);
    }
}
