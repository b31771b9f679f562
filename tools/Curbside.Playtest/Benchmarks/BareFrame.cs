using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Playtest.Benchmarks;

/// <summary>
/// A drawn frame as the plainest drawing code would put it on the screen: each quad as the rectangle around it, with the same
/// texels, through one sprite batch. What the game costs beyond that is its own.
/// </summary>
sealed class BareFrame
{
    readonly (Texture2D Texture, Xna.Rectangle To, Xna.Rectangle From)[] sprites;

    /// <summary>Takes the quads as they are now; their textures must have reached the renderer.</summary>
    public BareFrame(Studio studio, QuadList frame)
    {
        var quads = frame.Quads;
        var textures = frame.Textures;
        sprites = new (Texture2D, Xna.Rectangle, Xna.Rectangle)[quads.Length];
        for (var i = 0; i < quads.Length; i++)
        {
            var (texture, quad) = (textures[i], quads[i]);
            var (bounds, uv) = (quad.Bounds, Rect.Between(Vector2.Min(quad.A.Uv, quad.C.Uv), Vector2.Max(quad.A.Uv, quad.C.Uv)));
            sprites[i] = (studio.Renderer.Textures.Get(texture),
                new((int)bounds.X, (int)bounds.Y, (int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height)),
                new((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height), (int)MathF.Ceiling(uv.Width * texture.Width),
                    (int)MathF.Ceiling(uv.Height * texture.Height)));
        }
    }

    /// <summary>Adds the quads to a batch that has begun.</summary>
    public void Add(SpriteBatch batch)
    {
        foreach (var (texture, to, from) in sprites)
            batch.Draw(texture, to, from, Xna.Color.White);
    }

    /// <summary>Draws a whole frame, as <see cref="Studio.Draw"/> does, and waits for it to be done.</summary>
    public void Draw(Studio studio, SpriteBatch batch)
    {
        studio.Begin();
        studio.GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin(samplerState: Desktop.Rendering.Renderer.Sampling, blendState: BlendState.AlphaBlend);
        Add(batch);
        batch.End();
        studio.Finish();
    }
}
