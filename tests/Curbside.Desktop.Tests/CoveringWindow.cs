using System.Runtime.InteropServices;

namespace Curbside.Desktop.Tests;

/// <summary>
/// A plain black window of another program, come up over part of the display as a player's other programs come up over the
/// game. The window manager leaves it alone, so it lies exactly where it was asked to, and it goes with its connection.
/// </summary>
sealed class CoveringWindow : IDisposable
{
    const string Library = "libX11.so.6";
    const nuint OverrideRedirect = 1 << 9;

    /// <summary>The window's attributes as the library lays them out on a 64-bit machine, and where the one set here lies.</summary>
    const int AttributesSize = 112, OverrideRedirectOffset = 88;

    readonly nint connection;

    public CoveringWindow(string display, int x, int y, int width, int height)
    {
        connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"Cannot reach display {display}.");
        var window = XCreateSimpleWindow(connection, XDefaultRootWindow(connection), x, y, (uint)width, (uint)height, 0, 0, 0);
        var attributes = new byte[AttributesSize];
        attributes[OverrideRedirectOffset] = 1;
        XChangeWindowAttributes(connection, window, OverrideRedirect, attributes);
        XMapRaised(connection, window);
        XSync(connection, discard: 0);
    }

    public void Dispose() => XCloseDisplay(connection);

    [DllImport(Library)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    static extern nuint XDefaultRootWindow(nint connection);

    [DllImport(Library)]
    static extern nuint XCreateSimpleWindow(nint connection, nuint parent, int x, int y, uint width, uint height,
        uint borderWidth, nuint border, nuint background);

    [DllImport(Library)]
    static extern int XChangeWindowAttributes(nint connection, nuint window, nuint mask, byte[] attributes);

    [DllImport(Library)]
    static extern int XMapRaised(nint connection, nuint window);

    [DllImport(Library)]
    static extern int XSync(nint connection, int discard);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint connection);
}
