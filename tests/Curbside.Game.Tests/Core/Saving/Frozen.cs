namespace Curbside.Game.Tests.Core.Saving;

/// <summary>Files and folders that nobody may change, for the tests of a disk that refuses.</summary>
static class Frozen
{
    /// <summary>Makes a file or folder unchangeable, or skips the test where the machine cannot, except under CI.</summary>
    public static Unchangeable Demand(string path)
    {
        if (Unchangeable.Make(path) is { } made)
            return made;
        Assert.SkipUnless(Environment.GetEnvironmentVariable("CI") == "true", "This machine cannot make a file unchangeable.");
        throw new InvalidOperationException("Under CI a save must be made to fail.");
    }
}
