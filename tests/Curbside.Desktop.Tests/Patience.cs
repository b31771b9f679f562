using System.Diagnostics;

namespace Curbside.Desktop.Tests;

static class Patience
{
    /// <summary>Waits for another process. The limit only ends a test that hangs; it says nothing about speed.</summary>
    public static void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), $"Gave up waiting for {what}.");
    }
}
