namespace Curbside.Game.Shell.Utilities;

/// <summary>A few lines of log on the screen, the newest at the bottom.</summary>
public sealed class DebugMobile(params Label[] lines) : Singleton<DebugMobile>
{
    public void Log(string message)
    {
        for (var i = 0; i < lines.Length; i++)
            lines[i].Text = i + 1 < lines.Length ? lines[i + 1].Text : message;
    }

    protected override Node Build() => new Stack(isRow: false, lines);
}
