/*
 * Connects the game to the desktop around it: focus and clipboard go through SDL, links to the
 * system's own opener in a separate process.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Curbside.Desktop.Machine;

sealed class SystemDesktop : IDesktop
{
    public bool HasFocus => Sdl.GetKeyboardFocus() != 0;

    public void SetClipboard(string text) => Sdl.SetClipboardText(text);

    /// <summary>
    /// The link must be absolute: AbsoluteUri throws on a relative one, before the try begins.
    /// </summary>
    public void Open(Uri link)
    {
        // The link is one argument of a program; no command line is ever parsed.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            // Disposing lets go of the process handle only; the opener runs on.
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"This desktop has no program that opens links: {exception.Message}");
        }
    }
}
