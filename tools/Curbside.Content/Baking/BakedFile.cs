using System.Text;

namespace Curbside.Content.Baking;

/// <summary>A file of the baked folder; its path is relative and uses forward slashes.</summary>
sealed record BakedFile(string Path, byte[] Bytes)
{
    public BakedFile(string path, string text) : this(path, Encoding.UTF8.GetBytes(text))
    {
    }
}
