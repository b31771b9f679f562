using Curbside.Desktop.Machine;
using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Desktop;

/// <summary>A native window with a graphics device.</summary>
public abstract class GraphicsWindow : Xna.Game
{
    protected GraphicsWindow()
    {
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = 540,
            PreferredBackBufferHeight = 960,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected Xna.GraphicsDeviceManager Graphics { get; }

    /// <summary>Returns when all that was drawn is really done, as a timing needs.</summary>
    public void Finish() => Sdl.FinishDrawing();

    /// <summary>Creates a window, or says in one sentence why there can be none.</summary>
    public static T Open<T>(Func<T> create) where T : GraphicsWindow
    {
        if (!Sdl.HasDisplay())
            throw new CannotStartException("Curbside needs a display to open its window, and found none.");

        NativeHeap.KeepFreedMemory();
        try
        {
            var window = create();
            ((Xna.IGraphicsDeviceManager)window.Graphics).CreateDevice();
            return window;
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            throw new CannotStartException("Curbside needs OpenGL to draw, and this display does not offer it.", exception);
        }
    }
}
