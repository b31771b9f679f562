namespace Curbside.Game.Worlds.Scenery;

/// <summary>The small marks that give the ground its texture.</summary>
public enum GroundMark
{
    Grass,
    Sand,
    Snow,
    Pavement,
}
