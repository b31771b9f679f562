using System.Runtime.InteropServices;

namespace Curbside.Engine.Drawing;

/// <summary>
/// Regroups a frame into few runs of one texture each. A quad joins an earlier run only when nothing that was put into a
/// later run touches the same cells of the screen, so the picture stays the same.
/// </summary>
public sealed class QuadBatcher
{
    const int Columns = 90, Rows = 160;

    readonly ushort[] lastRunOverCell = new ushort[Columns * Rows];
    readonly List<Run> runs = [];
    readonly List<int> runOfQuad = [];

    /// <summary>The regrouped quads; the runs say how much of the array is in use.</summary>
    public Quad[] Quads { get; private set; } = new Quad[2048];

    public ReadOnlySpan<Run> Batch(QuadList frame, Vector2 screenSize)
    {
        runs.Clear();
        runOfQuad.Clear();
        Array.Clear(lastRunOverCell);
        var cellsPerPixel = new Vector2(Columns, Rows) / screenSize;
        for (var i = 0; i < frame.Count; i++)
            runOfQuad.Add(Assign(frame.Textures[i], frame.Quads[i].Bounds, cellsPerPixel));

        var result = CollectionsMarshal.AsSpan(runs);
        var start = 0;
        foreach (ref var run in result)
            (run, start) = (run with { Start = start, Count = 0 }, start + run.Count);

        if (Quads.Length < frame.Count)
            Quads = new Quad[frame.Count * 2];
        for (var i = 0; i < frame.Count; i++)
        {
            ref var run = ref result[runOfQuad[i]];
            Quads[run.Start + run.Count++] = frame.Quads[i];
        }

        return result;
    }

    int Assign(Texture texture, Rect bounds, Vector2 cellsPerPixel)
    {
        var (left, bottom) = Cell(bounds.Min * cellsPerPixel);
        var (right, top) = Cell(bounds.Max * cellsPerPixel);

        var run = 0;
        for (var row = bottom; row <= top; row++)
        {
            var cells = lastRunOverCell.AsSpan(row * Columns + left, right - left + 1);
            while (cells.IndexOfAnyExceptInRange<ushort>(0, (ushort)run) is >= 0 and var later)
                run = cells[later];
        }

        while (run < runs.Count && runs[run].Texture != texture)
            run++;
        if (run == runs.Count)
            runs.Add(new Run(texture, 0, 0));
        CollectionsMarshal.AsSpan(runs)[run].Count++;

        for (var row = bottom; row <= top; row++)
            lastRunOverCell.AsSpan(row * Columns + left, right - left + 1).Fill((ushort)run);
        return run;
    }

    static (int Column, int Row) Cell(Vector2 point) =>
        (Math.Clamp((int)point.X, 0, Columns - 1), Math.Clamp((int)point.Y, 0, Rows - 1));

    /// <summary>Quads that one draw call takes.</summary>
    public record struct Run(Texture Texture, int Start, int Count);
}
