/*
 * Checks how drawings become atlas pages: the index, the mip levels, the padding and the packing.
 * Most tests draw into a Workshop, bake, and read back the index or single texels, while the
 * packing test calls PagePacker directly. xUnit makes a new instance for each test, so each has a
 * workshop of its own.
 */
using Curbside.Content.Art;
using Curbside.Content.Art.Atlas;
using SkiaSharp;

namespace Curbside.Content.Tests.Art;

public sealed class AtlasTests : IDisposable
{
    readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void The_index_gives_page_pixels_and_drawing_units_and_the_page_holds_every_mip_level()
    {
        workshop.Draw("panels/frame", "", "data-scale='2' data-slice='1 2 3 4.5'", box: "-10 -6 20 6");

        workshop.Bake();

        // The box of 20 by 6 at scale 2 gives 40 by 12 pixels, on a page of 48 by 16.
        Assert.Equal("frame panels panels-0 48 16 0 0 40 12 -10 -6 20 6 1 2 3 4.5", string.Join(' ', workshop.Index()["frame"]));
        // Six levels down to a single pixel, at four bytes each: 1024 pixels, 4096 bytes.
        Assert.Equal((48 * 16 + 24 * 8 + 12 * 4 + 6 * 2 + 3 + 1) * 4, workshop.Page("frame").Length);
    }

    [Fact]
    public void A_tile_stays_solid_past_its_edges_at_the_third_mip_level_and_a_round_sprite_is_left_clear()
    {
        workshop.Draw("ground/ball", "<circle cx='16' cy='16' r='16' fill='#ff0000'/>", box: "0 0 32 32");
        workshop.Draw("ground/grass", "<rect width='13' height='13' fill='#00ff00'/>", box: "0 0 13 13");
        workshop.Draw("ground/water", "<rect width='10' height='10' fill='#0000ff'/>");

        workshop.Bake();

        // A texel at level 3 covers 8 pixels, so the 13 pixel tile ends inside texel 1, and -1 and
        // 2 lie wholly in its padding.
        Assert.All([-1, 0, 1, 2], x => Assert.Equal("00ff00ff", workshop.Texel("grass", x, y: 2, level: 3)));
        // Texel 4 begins at pixel 32, just past the ball's right edge.
        Assert.Equal("00000000", workshop.Texel("ball", x: 4, y: 2, level: 3));
    }

    [Fact]
    public void Sprites_are_packed_in_order_within_their_pages_and_clear_of_each_others_padding()
    {
        var random = new Random(5);
        Sprite Sized(int width, int height) => Sprite.White with { Name = $"{random.Next()}", Box = new(0, 0, width, height) };
        var sprites = Enumerable.Range(0, 150).Select(_ => Sized(random.Next(1, 600), random.Next(1, 400))).ToList();
        // This one fills a whole page by itself.
        sprites.Add(Sized(2048, 2048));

        var pages = PagePacker.Pack([.. sprites]).ToList();

        Assert.InRange(pages.Count, 3, 5);
        // Sorted within each page, the sprites must join up to the full list, so none is lost or
        // doubled and each page holds an unbroken run.
        Assert.Equal(sprites, pages.SelectMany(page => page.Placements.Select(placed => placed.Sprite).OrderBy(sprites.IndexOf)));
        Assert.All(pages, page =>
        {
            Assert.InRange(Math.Max(page.Width, page.Height), 16, 2048);
            var padded = page.Placements.Select(placed =>
                SKRectI.Inflate(SKRectI.Create(new SKPointI(placed.X, placed.Y), placed.Sprite.Pixels), 8, 8)).ToList();
            // Each box may meet only itself, which keeps sprites at least 16 pixels apart.
            Assert.All(padded, box => Assert.Single(padded, box.IntersectsWith));
        });
    }

    [Fact]
    public void A_sprite_larger_than_a_page_is_reported()
    {
        // 1080 units at scale 2 are 2160 pixels, over the limit of 2048.
        workshop.Draw("skies/sky", "", "data-scale='2'", box: "0 0 1080 100");

        Assert.Matches(@"sky\.svg.*larger than a page", workshop.BakeError());
    }
}
