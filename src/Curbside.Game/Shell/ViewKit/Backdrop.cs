namespace Curbside.Game.Shell.ViewKit;

/// <summary>What lies between a window and the rest of the game.</summary>
public enum Backdrop
{
    /// <summary>Dims the game; a tap on it closes the window.</summary>
    Closes,

    /// <summary>Dims the game and swallows taps.</summary>
    Blocks,

    /// <summary>Nothing: what the window does not cover can be tapped.</summary>
    None,
}
