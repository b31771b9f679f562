namespace Curbside.Game.Shell.Utilities;

/// <summary>The way a booth, a queue or a character faces.</summary>
public enum Direction_h
{
    left = 0,
    right = 1,
    none = 2,
}
