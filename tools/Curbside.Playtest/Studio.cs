using Curbside.Desktop;
using Curbside.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Playtest;

/// <summary>The real renderer, drawing off the screen. It needs a display, though its window never shows.</summary>
sealed class Studio : GraphicsWindow
{
    RenderTarget2D? target;
    Renderer? renderer;

    public Renderer Renderer => renderer ??= new Renderer(GraphicsDevice);

    /// <summary>The quads of the frame drawn last.</summary>
    public QuadList Frame { get; } = new();

    public static Studio Open() => Open(() => new Studio());

    /// <summary>Draws the stage at the screen's size.</summary>
    public void Draw(Stage stage)
    {
        Begin();
        stage.Draw(Frame);
        Renderer.Draw(Frame, GraphicsDevice.Viewport);
    }

    /// <summary>Lets go of every texture, so that the next frame uploads what it draws as a new game's first frames do.</summary>
    public void RenewRenderer()
    {
        renderer?.Dispose();
        renderer = null;
    }

    /// <summary>Makes a picture of the screen's size the target.</summary>
    public void Begin()
    {
        if (target?.Width != Screen.Width || target.Height != Screen.Height)
        {
            target?.Dispose();
            target = new RenderTarget2D(GraphicsDevice, Screen.Width, Screen.Height, false, SurfaceFormat.Color, DepthFormat.None,
                0, RenderTargetUsage.PreserveContents);
            GraphicsDevice.SetRenderTarget(target);
        }
    }

    /// <summary>Ends a frame as the window would, which is when released textures are really freed.</summary>
    public void Present()
    {
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Present();
        GraphicsDevice.SetRenderTarget(target);
    }

    /// <summary>
    /// The top left corner, in the picture's pixels, of the first square of this side where nothing was drawn, if there is
    /// one: there the window's bars show through.
    /// </summary>
    public (int X, int Y)? Bare(int side)
    {
        var (width, height) = (target!.Width, target.Height);
        var pixels = new Xna.Color[width * height];
        target.GetData(pixels);
        for (var y = 0; y + side <= height; y += side)
            for (var x = 0; x + side <= width; x += side)
                if (IsBare(x, y))
                    return (x, y);
        return null;

        bool IsBare(int left, int top)
        {
            for (var y = top; y < top + side; y++)
                for (var x = left; x < left + side; x++)
                    if (pixels[y * width + x] != Renderer.Bars)
                        return false;
            return true;
        }
    }

    /// <summary>
    /// Lets go of the pictures, and leaves the window and its display open for the process to end with: software OpenGL now
    /// and then hangs for good while it closes a display.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        renderer?.Dispose();
        target?.Dispose();
        (renderer, target) = (null, null);
    }

    public void Save(string path)
    {
        using var file = File.Create(path);
        target!.SaveAsPng(file, target.Width, target.Height);
    }
}
