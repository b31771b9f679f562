namespace Curbside.Game.Shell.ViewKit;

/// <summary>A button's colour, by what it does. Any of them turns grey while it cannot be used.</summary>
public enum Tone
{
    /// <summary>Buys or confirms.</summary>
    Green,

    /// <summary>Navigates.</summary>
    Blue,

    /// <summary>Closes or declines.</summary>
    Red,

    /// <summary>The shop, and offers.</summary>
    Gold,

    /// <summary>Rewards and videos.</summary>
    Purple,

    /// <summary>The quiet choice.</summary>
    Cream,

    Grey,
}
