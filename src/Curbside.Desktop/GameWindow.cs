using System.Runtime.InteropServices;
using Curbside.Desktop.Machine;
using Curbside.Desktop.Rendering;
using Curbside.Game.Shell.ViewKit;
using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Desktop;

/// <summary>The player's window: events in, frames out.</summary>
sealed class GameWindow : GraphicsWindow
{
    const int MinimisedPollMilliseconds = 100;

    /// <summary>Screen pixels that the least text of the interface needs to stay legible.</summary>
    const float LegibleTextPixels = 9;

    readonly FrameClock clock;
    readonly Func<Stage> boot;
    readonly QuadList frame = new();
    Stage stage = null!;
    GameLoop loop = null!;
    Renderer renderer = null!;
    WindowEvents events = null!;
    Letterbox letterbox;
    volatile bool isAskedToClose;

    GameWindow(FrameClock clock, Func<Stage> boot)
    {
        (this.clock, this.boot) = (clock, boot);
        (IsMouseVisible, Window.AllowUserResizing, Window.Title) = (true, true, "Curbside");

        var height = Math.Min(960, GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * 9 / 10 / 16 * 16);
        (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (height * 9 / 16, height);
        LeastSize = LeastSizeWithin(height);
    }

    /// <summary>The smallest window at which every text can still be read, unless the display has no room for it.</summary>
    public (int Width, int Height) LeastSize { get; }

    /// <summary>
    /// The least text is written at <see cref="TextSize.Least"/> pixels of the canvas, so the viewport must be at least so tall
    /// that those come to <see cref="LegibleTextPixels"/> on the screen. A display that is too small for it gets the window's
    /// first size as its least.
    /// </summary>
    public static (int Width, int Height) LeastSizeWithin(int firstHeight)
    {
        var legible = (int)MathF.Ceiling(Canvas.ReferenceHeight * LegibleTextPixels / (float)TextSize.Least);
        var height = Math.Min(legible, firstHeight);
        return ((height * 9 + 15) / 16, height);
    }

    public static GameWindow Open(FrameClock clock, Func<Stage> boot) => Open(() => new GameWindow(clock, boot));

    /// <summary>A logout, Ctrl+C or a closed terminal closes the window like its own button, so that the game is saved.</summary>
    public void CloseOnSignal(PosixSignalContext signal) => signal.Cancel = isAskedToClose = true;

    protected override void BeginRun()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, LeastSize.Width, LeastSize.Height);
        ShowIcon();
        FitViewport();
        stage = boot();
        loop = new GameLoop(stage, clock);
        renderer = new Renderer(GraphicsDevice);
        Assets.OnReleaseUnused.Add(renderer.ReleaseUnused);
        events = WindowEvents.Watch((kind, position,
            wheel) => stage.Pointer.Enqueue(new(kind, letterbox.ToScreen(position), wheel)));
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (isAskedToClose)
            Exit();

        FitViewport();
        if (loop.Advance(events.IsMinimised) > 0)
            return;

        // Nothing has changed, so nothing is drawn.
        SuppressDraw();
        Thread.Sleep(events.IsMinimised ? MinimisedPollMilliseconds : 1);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        stage.Draw(frame);
        renderer.Draw(frame, letterbox.Viewport);
    }

    protected override void EndRun()
    {
        events.Dispose();
        stage.Dispose();
        renderer.Dispose();
    }

    /// <summary>The desktop's task bar and the window's title show the picture that the program's file carries.</summary>
    void ShowIcon()
    {
        var path = Path.Combine(ContentLibrary.ShippedFolder, "icon", "curbside.png");
        if (!File.Exists(path))
            return;

        using var picture = Texture2D.FromFile(GraphicsDevice, path);
        var pixels = new byte[picture.Width * picture.Height * 4];
        picture.GetData(pixels);
        Sdl.SetWindowIcon(Window.Handle, pixels, picture.Width, picture.Height);
    }

    void FitViewport()
    {
        letterbox = new Letterbox(Window.ClientBounds.Width, Window.ClientBounds.Height);
        (Screen.Width, Screen.Height) = (letterbox.Viewport.Width, letterbox.Viewport.Height);
    }
}
