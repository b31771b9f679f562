using System.Diagnostics;

namespace Curbside.TestKit;

/// <summary>
/// A file or folder that nobody may change, not even root, for as long as this is held: the way to make a save fail where
/// permissions do not stop the tests. Needs a Linux file system that keeps the immutable flag.
/// </summary>
public sealed class Unchangeable : IDisposable
{
    readonly string path;

    Unchangeable(string path) => this.path = path;

    /// <summary>Null where this machine cannot make a file unchangeable.</summary>
    public static Unchangeable? Make(string path) =>
        OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && Chattr("+i", path) ? new Unchangeable(path) : null;

    public void Dispose() => Chattr("-i", path);

    static bool Chattr(string flag, string path)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) // No chattr on this machine.
        {
            return false;
        }
    }
}
