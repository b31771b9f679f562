using System.Runtime.InteropServices;

namespace Curbside.Engine.Drawing;

/// <summary>
/// Regroups a frame into few runs of one texture each. Two quads change places only when they touch no common cell of the
/// screen, so the picture stays the same.
/// </summary>
public sealed class QuadBatcher
{
    const int Columns = 135, Rows = 240;

    readonly ushort[] lastRunOverCell = new ushort[Columns * Rows];
    readonly List<Run> runs = [];
    int[] runOfQuad = [];

    /// <summary>The regrouped quads; the runs say how much of the array is in use.</summary>
    public Quad[] Quads { get; private set; } = [];

    public ReadOnlySpan<Run> Batch(QuadList frame, Vector2 screenSize)
    {
        if (Quads.Length < frame.Count)
            (Quads, runOfQuad) = (new Quad[frame.Count * 2], new int[frame.Count * 2]);

        // Putting each quad as early as it may go finds an order of textures that works.
        var cellsPerPixel = new Vector2(Columns, Rows) / screenSize;
        runs.Clear();
        Array.Clear(lastRunOverCell);
        for (var i = 0; i < frame.Count; i++)
        {
            var cells = new Cells(frame.Quads[i].Bounds, cellsPerPixel);
            var run = LastRunOver(cells);
            while (run < runs.Count && runs[run].Texture != frame.Textures[i])
                run++;
            if (run == runs.Count)
                runs.Add(new Run(frame.Textures[i], 0, 0));
            Mark(cells, runOfQuad[i] = run);
        }

        // Going backwards, each then moves on to a later run that is needed anyway, which empties the runs of stragglers.
        runs.Reverse();
        Array.Clear(lastRunOverCell);
        var reversed = CollectionsMarshal.AsSpan(runs);
        for (var i = frame.Count - 1; i >= 0; i--)
        {
            var cells = new Cells(frame.Quads[i].Bounds, cellsPerPixel);
            var (run, own) = (LastRunOver(cells), runs.Count - 1 - runOfQuad[i]);
            while (run < own && (reversed[run].Count == 0 || reversed[run].Texture != frame.Textures[i]))
                run++;
            reversed[run].Count++;
            Mark(cells, runOfQuad[i] = run);
        }

        Gather(frame, reversed);
        runs.Reverse();
        runs.RemoveAll(static run => run.Count == 0);
        return CollectionsMarshal.AsSpan(runs);
    }

    int LastRunOver(Cells cells)
    {
        ushort run = 0;
        for (var row = cells.Bottom; row <= cells.Top; row++)
        {
            var marks = Marks(cells, row);
            while (marks.IndexOfAnyExceptInRange<ushort>(0, run) is >= 0 and var later)
                run = marks[later];
        }

        return run;
    }

    void Mark(Cells cells, int run)
    {
        for (var row = cells.Bottom; row <= cells.Top; row++)
            Marks(cells, row).Fill((ushort)run);
    }

    Span<ushort> Marks(Cells cells, int row) => lastRunOverCell.AsSpan(row * Columns + cells.Left, cells.Right - cells.Left + 1);

    void Gather(QuadList frame, Span<Run> reversed)
    {
        var end = frame.Count;
        foreach (ref var run in reversed)
        {
            end -= run.Count;
            run = run with { Start = end, Count = 0 };
        }

        for (var i = 0; i < frame.Count; i++)
        {
            ref var run = ref reversed[runOfQuad[i]];
            Quads[run.Start + run.Count++] = frame.Quads[i];
        }
    }

    /// <summary>Quads that one draw call takes.</summary>
    public record struct Run(Texture Texture, int Start, int Count);

    readonly struct Cells(Rect bounds, Vector2 cellsPerPixel)
    {
        public int Left { get; } = Math.Clamp((int)(bounds.X * cellsPerPixel.X), 0, Columns - 1);
        public int Right { get; } = Math.Clamp((int)(bounds.Right * cellsPerPixel.X), 0, Columns - 1);
        public int Bottom { get; } = Math.Clamp((int)(bounds.Y * cellsPerPixel.Y), 0, Rows - 1);
        public int Top { get; } = Math.Clamp((int)(bounds.Top * cellsPerPixel.Y), 0, Rows - 1);
    }
}
