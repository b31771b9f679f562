namespace Curbside.Engine.Drawing;

/// <summary>Sorting layers, back to front.</summary>
public enum Layer
{
    /// <summary>Scenery.</summary>
    Background,

    /// <summary>What lies flat on the ground: paths, carpets, shadows.</summary>
    Ground,

    /// <summary>What stands on the ground.</summary>
    Default,

    /// <summary>What floats above it.</summary>
    Foreground,

    /// <summary>Signs, bars and arrows in the world.</summary>
    Navigation,

    Hud,
    Windows,

    /// <summary>Presentations that take over the screen.</summary>
    Overlay,

    /// <summary>What flies over the whole interface.</summary>
    Effects,

    /// <summary>What blocks everything else until it is answered.</summary>
    Modal,

    Loading,
}
