using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Desktop;

/// <summary>The largest 9:16 viewport in the middle of a window.</summary>
public readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        var height = Math.Max(16, Math.Min(windowHeight, windowWidth * 16 / 9));
        var width = (height * 9 + 8) / 16;
        Viewport = new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Viewport Viewport { get; }

    /// <summary>From a window pixel, counted from the top left, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => new(windowPoint.X - Viewport.X, Viewport.Y + Viewport.Height - windowPoint.Y);
}
