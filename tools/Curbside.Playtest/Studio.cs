using Curbside.Desktop;
using Curbside.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Playtest;

/// <summary>The real renderer, drawing off the screen. It needs a display, though its window never shows.</summary>
sealed class Studio : GraphicsWindow
{
    readonly QuadList frame = new();
    RenderTarget2D? target;

    public Renderer Renderer => field ??= new Renderer(GraphicsDevice);

    public static Studio Open() => Open(() => new Studio());

    /// <summary>Draws the stage at the screen's size.</summary>
    public void Draw(Stage stage)
    {
        Begin();
        stage.Draw(frame);
        Renderer.Draw(frame, GraphicsDevice.Viewport);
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

    public void Save(string path)
    {
        using var file = File.Create(path);
        target!.SaveAsPng(file, target.Width, target.Height);
    }
}
