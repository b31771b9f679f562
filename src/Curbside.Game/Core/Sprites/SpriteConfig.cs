namespace Curbside.Game.Core.Sprites;

/// <summary>A picture as the tables name it.</summary>
public sealed record SpriteConfig(string sheet, string sprite);
