using System.Runtime.InteropServices;

namespace Curbside.Engine.Drawing;

/// <summary>A drawn frame: textured quads, back to front.</summary>
public sealed class QuadList
{
    readonly List<Quad> quads = [];
    readonly List<Texture> textures = [];

    public int Count => quads.Count;
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The texture of each quad.</summary>
    public ReadOnlySpan<Texture> Textures => CollectionsMarshal.AsSpan(textures);

    public void Add(Texture texture, in Quad quad)
    {
        textures.Add(texture);
        quads.Add(quad);
    }

    public void Clear()
    {
        textures.Clear();
        quads.Clear();
    }
}
