using System.Runtime.InteropServices;

namespace Curbside.Engine.Drawing;

/// <summary>A corner of a quad: screen pixels, a place on the texture and a premultiplied tint.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);
