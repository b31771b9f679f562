namespace Curbside.Game.Worlds.Scenery.Roads;

/// <summary>What a road is made of. Each has a sprite "paving_" and its name in lower case.</summary>
public enum Paving
{
    Dirt,
    Cobbles,
    Slabs,
    Asphalt,
    Footprints,
}
