/*
 * Times the engine and a plain sprite batch drawing the same scene, and reports the best round of
 * each, their ratio and the bytes the engine allocates per frame. Measure builds the scene in a
 * test game, and its local functions share that game, the batch, the sprite positions and the
 * captured labels. The labels must be drawn and captured before the sprites join the stage, since
 * the bare side draws its sprites itself.
 */
using Curbside.Desktop.Rendering;
using Curbside.Game.Shell.ViewKit;
using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Playtest.Benchmarks;

/// <summary>
/// What the engine costs: the same thousand turning sprites and forty labels through it and through a bare sprite batch.
/// </summary>
static class EngineBench
{
    const int Sprites = 1000, Labels = 40, Frames = 300, Rounds = 60, FramesPerRound = 5;
    const float Size = 0.7f;

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using var game = TestGame.Empty();
        var sprite = Kit.Sprite("gem");
        var places = Enumerable.Range(0, Sprites).Select(_ => new Vector2(Rng.Range(-5.5f, 5.5f), Rng.Range(-10f, 10f))).ToArray();
        game.Show(new Canvas(Layer.Hud, Kit.Grid(4, Enumerable.Range(0, Labels).Select(i => Kit.Outlined($"{i * 37}.45 k")))));

        // The bare loop gets its glyphs laid out for free.
        studio.Draw(game.Stage);
        // Taken while the stage holds only the labels; captured after the loop below, it would
        // bring the sprites into the bare side a second time.
        var glyphs = new BareFrame(studio, studio.Frame);
        foreach (var place in places)
        {
            var node = new SpriteNode(sprite) { Width = Size, Height = Size }.At(place);
            game.Show(node.With(new Ticker(() => node.Rotation += 2)));
        }

        using var batch = new SpriteBatch(studio.GraphicsDevice);
        Bench.SideBySide(Rounds, FramesPerRound, Engine, Bare); // Warms both up.
        var (engine, bare) = Bench.SideBySide(Rounds, FramesPerRound, Engine, Bare);
        return
        [
            ("engine_ms", engine.Min()),
            ("bare_ms", bare.Min()),
            ("engine_vs_bare", engine.Min() / bare.Min()),
            ("engine_alloc_bytes_per_frame", Bench.BytesPerRun(Frames, StepAndDraw)),
        ];

        // Allocation is measured on this alone, without the Finish that both timed sides end with.
        void StepAndDraw()
        {
            game.Stage.Step();
            studio.Draw(game.Stage);
        }

        void Engine()
        {
            StepAndDraw();
            studio.Finish();
        }

        void Bare()
        {
            studio.GraphicsDevice.Clear(Xna.Color.Black);
            batch.Begin(samplerState: Renderer.Sampling);
            var (page, source) = (studio.Renderer.Textures.Get(sprite.Texture), Texels(sprite.Texture, sprite.Uv));
            // World size to pixels, then over the source's width in texels: 0.7 units in a view 20
            // high on a 1000-pixel screen is 35 pixels, so a 70-texel source is scaled by 0.5.
            var scale = Size * Screen.Height / Camera.View.Height / source.Width;
            foreach (var place in places)
                batch.Draw(page, Camera.WorldToScreen(place), source, Xna.Color.White, Time.Frame / 30f,
                    source.Size.ToVector2() / 2, scale, default, 0);

            glyphs.Add(batch);
            batch.End();
            studio.Finish();
        }
    }

    /// <summary>
    /// The rectangle's height is negated because uv heights run negative from Top: -0.5 on a
    /// 256-texel texture gives 128 rows. The casts drop fractions of a texel.
    /// </summary>
    static Xna.Rectangle Texels(Engine.Drawing.Texture texture, Rect uv) =>
        new((int)(uv.X * texture.Width), (int)(uv.Top * texture.Height), (int)(uv.Width * texture.Width),
            (int)(-uv.Height * texture.Height));
}
