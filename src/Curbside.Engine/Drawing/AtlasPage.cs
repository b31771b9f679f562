namespace Curbside.Engine.Drawing;

/// <summary>One baked page of a sprite sheet.</summary>
public sealed class AtlasPage(string path, int width, int height) : Texture(width, height)
{
    public string Path => path;
}
