namespace Curbside.Game.Worlds.Scenery.Roads;

/// <param name="Marks">The colour of the stones, lines or prints on the road.</param>
public sealed record RoadStyle(Paving Paving, Color Fill, Color Rim, Color Marks);
