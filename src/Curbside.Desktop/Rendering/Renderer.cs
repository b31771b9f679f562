/*
 * Draws a frame's quads with as few texture changes as its batches allow. Draw has QuadBatcher
 * sort the quads into runs that share a texture, has TextureStore bring in the textures, copies
 * the vertices to the graphics card and issues one call per run. The vertex and index buffers
 * outlive the frame and are replaced only when a frame needs more room.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Desktop.Rendering;

/// <summary>Draws the engine's quads.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Offsets in bytes: two floats of position, two of texture coordinates, four colour bytes, 20
    /// in all. The batcher's vertices must be laid out the same way.
    /// </summary>
    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    static readonly int[] Corners = [0, 1, 2, 0, 2, 3];
    /// <summary>What the window shows where nothing is drawn: the bars beside a letterboxed view.</summary>
    public static readonly Xna.Color Bars = new(0x24, 0x19, 0x2e);

    readonly QuadBatcher batcher = new();
    readonly SpriteEffect effect = new(device);
    readonly TextureStore textures = new(device);
    /// <summary>
    /// Both stay null until the first frame with quads, and are always replaced together, so that
    /// they hold the same number of quads.
    /// </summary>
    DynamicVertexBuffer? vertices;
    IndexBuffer? indices;

    /// <summary>
    /// One mipmap level, and rather the larger: as sharp as blending two, at half the cost without a graphics card.
    /// </summary>
    public static SamplerState Sampling { get; } = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.45f,
    };

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public TextureStore Textures => textures;

    /// <summary>Clears the current target and draws a frame into a part of it.</summary>
    public void Draw(QuadList frame, Viewport viewport)
    {
        device.Clear(Bars);
        // Comes before the other texture calls, since it advances the frame number by which they
        // mark pages as used.
        textures.BeginFrame();
        textures.FetchKept(Assets.Library.Kept);
        var runs = batcher.Batch(frame, new Vector2(viewport.Width, viewport.Height));
        DrawCalls = runs.Length;
        if (runs.IsEmpty)
            return;

        textures.Prepare(runs);
        EnsureCapacity(frame.Count);
        // Discard lets the driver hand out fresh memory instead of waiting until the card has
        // finished with the last frame's vertices.
        vertices!.SetData(batcher.Quads, 0, frame.Count, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        (device.Indices, device.Viewport) = (indices, viewport);
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.None);
        (device.RasterizerState, device.SamplerStates[0]) = (RasterizerState.CullNone, Sampling);

        // Turns y over, as quads count it upwards and the sprite effect downwards: in a view 720
        // high, 0 becomes 720 and 700 becomes 20. The effect works out its projection from the
        // device's viewport in Apply, so the viewport is set first.
        effect.TransformMatrix = Xna.Matrix.CreateScale(1, -1, 1) * Xna.Matrix.CreateTranslation(0, viewport.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var run in runs)
        {
            device.Textures[0] = textures.Get(run.Texture);
            // A quad is six indices and two triangles: a run of 3 quads from quad 10 starts at
            // index 60 and draws 6 triangles.
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, run.Start * 6, run.Count * 2);
        }
    }

    public void ReleaseUnused() => textures.ReleaseUnused();

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
        vertices?.Dispose();
        indices?.Dispose();
    }

    void EnsureCapacity(int quads)
    {
        if (vertices?.VertexCount >= quads * 4)
            return;

        vertices?.Dispose();
        indices?.Dispose();
        // Powers of two keep a slowly growing frame from replacing the buffers each time: 3000
        // quads get room for 4096.
        var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(quads, 2048));
        vertices = new DynamicVertexBuffer(device, Layout, capacity * 4, BufferUsage.WriteOnly);
        indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, capacity * 6, BufferUsage.WriteOnly);
        // Quad 1, for example, gets 4, 5, 6, 4, 6, 7. The pattern never changes, so it is written
        // once per buffer.
        indices.SetData(Enumerable.Range(0, capacity * 6).Select(i => i / 6 * 4 + Corners[i % 6]).ToArray());
    }
}
