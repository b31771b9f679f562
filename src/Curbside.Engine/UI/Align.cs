namespace Curbside.Engine.UI;

/// <summary>Where something goes along an axis. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a stack: as large as the stack. Along it: spread from end to end.</summary>
    Stretch,
}
