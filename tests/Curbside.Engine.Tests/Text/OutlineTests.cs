/*
 * Compares the outline that the glyph atlas draws, byte for byte, with one worked out here the
 * slow way. The same character is drawn plain and outlined, the plain upload serves as the source,
 * and every pixel of the expected picture is computed from it. Sizes are recovered from the
 * uploads themselves, as the atlas does not draw at the exact size asked for.
 */
namespace Curbside.Engine.Tests.Text;

public sealed class OutlineTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(40)]
    [InlineData(300)] // Large enough to be stamped in bands.
    public void An_outline_is_a_round_disc_around_every_edge_pixel_of_the_glyph(float size)
    {
        var glyphs = Assets.Library.Glyphs;
        // Glyphs left from earlier drawing would not be uploaded again, and the test needs exactly
        // two uploads.
        glyphs.Clear();
        game.Show(new Canvas(Layer.Hud, Ampersand(new TextStyle(size, Color.White)), Ampersand(new TextStyle(size, Color.White,
            Outline: Color.Black))));
        game.Stage.Draw(new QuadList());

        // The outline adds the same margin on both sides, so the wider upload is the outlined one.
        var (plain, outlined) = (glyphs.Uploads.MinBy(upload => upload.Width), glyphs.Uploads.MaxBy(upload => upload.Width));
        Assert.Equal(2, glyphs.Uploads.Count);
        var margin = (outlined.Width - plain.Width) / 2;
        var radius = GlyphAtlas.OutlineWidth * RasterSize(plain, outlined);
        Assert.Equal(Expected(plain, margin, radius), outlined.Coverage);
    }

    static Label Ampersand(TextStyle style) => new(style, "&");

    /// <summary>The em that the glyph was drawn at: of the sizes in half octaves, the one whose outline reaches as far.</summary>
    static int RasterSize(GlyphAtlas.Upload plain, GlyphAtlas.Upload outlined)
    {
        var margin = (outlined.Width - plain.Width) / 2;
        // The steps give 8, 11, 16, 22 and so on up to 181. Single fails the test if no size, or
        // more than one, matches the margin.
        return Enumerable.Range(6, 10).Select(step => (int)MathF.Pow(2, step / 2f))
            .Single(size => (int)MathF.Ceiling(GlyphAtlas.OutlineWidth * size) == margin);
    }

    /// <summary>Pixel by pixel: the glyph's own coverage, or the nearest reach of a disc around an edge pixel.</summary>
    static byte[] Expected(GlyphAtlas.Upload plain, int margin, float radius)
    {
        const int Gap = 2; // Around every glyph, outlined or not.
        var (width, height) = (plain.Width - 2 * Gap, plain.Height - 2 * Gap);
        // Cast to uint, a negative coordinate becomes huge, so one comparison covers both ends.
        // Outside the glyph the coverage is 0.
        byte At(int x, int y) => (uint)x < width && (uint)y < height ? plain.Coverage[(y + Gap) * plain.Width + x + Gap] : (byte)0;
        // The four neighbours joined by & give 255 only if all are full, so a pixel with any
        // lesser neighbour is an edge. Its own coverage lengthens its reach by up to one pixel.
        var edges = (from y in Enumerable.Range(0, height)
                     from x in Enumerable.Range(0, width)
                     where At(x, y) > 0 && (At(x - 1, y) & At(x + 1, y) & At(x, y - 1) & At(x, y + 1)) != 255
                     select (X: x, Y: y, Size: radius + At(x, y) / 255f)).ToList();

        var (stride, rows, reach) = (width + 2 * (margin + Gap), height + 2 * (margin + Gap), (int)MathF.Ceiling(radius));
        var expected = new byte[stride * rows];
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < stride; column++)
            {
                var (x, y) = (column - margin - Gap, row - margin - Gap);
                var value = At(x, y);
                // Edges further off add nothing: they lie at least reach + 1 away, and no disc is
                // larger than radius + 1. Within the last pixel the disc fades, so a Size of 4
                // gives 255 at distance 3 and 127 at 3.5.
                foreach (var edge in edges.Where(edge => Math.Abs(edge.X - x) <= reach && Math.Abs(edge.Y - y) <= reach))
                    value = Math.Max(value, (byte)(255 * Math.Clamp(edge.Size - MathF.Sqrt((edge.X - x) * (edge.X - x)
                        + (edge.Y - y) * (edge.Y - y)), 0f, 1f)));
                expected[row * stride + column] = value;
            }

        return expected;
    }
}
