using static Curbside.Content.Art.Atlas.PageLayout;

namespace Curbside.Content.Art.Atlas;

static class PagePacker
{
    // Lengths here are in cells of the padding's size. The page's own border needs no padding, hence the two more.
    const int PageCells = MaxSide / Padding + 2;

    /// <summary>Gives each page as long a run of the sprites as it holds, so that neighbours are drawn in one batch.</summary>
    public static IEnumerable<PageLayout> Pack(Sprite[] sprites)
    {
        if (sprites.FirstOrDefault(sprite => sprite.Pixels is { Width: > MaxSide } or { Height: > MaxSide }) is { } huge)
            throw huge.Error($"The sprite '{huge.Name}' is larger than a page of {MaxSide} pixels; lower its data-scale.");

        while (sprites.Length > 0)
        {
            var page = LongestRun(sprites);
            yield return page;
            sprites = sprites[page.Placements.Count..];
        }
    }

    static PageLayout LongestRun(Sprite[] sprites)
    {
        var best = TryPlace(sprites[..1])!;
        var tooMany = sprites.Length + 1;
        while (best.Placements.Count + 1 < tooMany)
        {
            var count = (best.Placements.Count + tooMany) / 2;
            if (TryPlace(sprites[..count]) is { } page)
                best = page;
            else
                tooMany = count;
        }
        return best;
    }

    /// <summary>Puts the tallest first, each as near the top as those before it allow.</summary>
    static PageLayout? TryPlace(Sprite[] sprites)
    {
        var skyline = new int[PageCells];
        var placements = new List<(Sprite, int, int)>();
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Pixels.Height))
        {
            var (width, height) = (Cells(sprite.Pixels.Width), Cells(sprite.Pixels.Height));
            var (y, x) = Enumerable.Range(0, PageCells - width + 1).Min(x => (skyline[x..(x + width)].Max(), x));
            if (y + height > PageCells)
                return null;

            skyline.AsSpan(x, width).Fill(y + height);
            placements.Add((sprite, x * Padding, y * Padding));
        }
        return new PageLayout(placements);
    }

    static int Cells(int pixels) => (pixels + Padding - 1) / Padding + 2;
}
