namespace Curbside.Game.Worlds.Scenery;

/// <summary>Water across the whole width. One whose top is the horizon, or whose bottom is left out, is the open sea.</summary>
/// <param name="Beach">How deep the shore above it is.</param>
public readonly record struct River(float Top, float Bottom = float.NegativeInfinity, float Beach = 0.2f);
