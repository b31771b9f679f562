/*
 * Walks the tree once, collecting tangible nodes in found and a sortable Member for each in open.
 * When a sorting group ends, Close sorts its members, moves them to closed and leaves one Member
 * to stand for the group among its neighbours. Flatten then unfolds the outermost group into
 * ordered. The lists are reused, so a returned span holds good only until the next call of Of.
 */
using System.Runtime.InteropServices;

namespace Curbside.Engine.Drawing;

/// <summary>
/// Flattens the tree, back to front. Drawing and picking share it, so what looks on top is on top, and what was last drawn
/// wholly see-through takes no click.
/// </summary>
sealed class DrawOrder
{
    readonly List<DrawItem> found = [], ordered = [];

    // The members of the groups that are still being walked, and those of the finished ones.
    readonly List<Member> open = [], closed = [];
    bool forDrawing;
    int sequence;

    public ReadOnlySpan<DrawItem> Of(Node root, bool forDrawing)
    {
        this.forDrawing = forDrawing;
        sequence = 0;
        found.Clear();
        closed.Clear();
        ordered.Clear();

        // The root stands in as its own parent, of which Visit reads only the matrix, clip and
        // opacity.
        Visit(root, new DrawItem(root, Camera.WorldToScreenMatrix, null, 1), Layer.Default, 0);
        Flatten(Close(0, 0));
        return CollectionsMarshal.AsSpan(ordered);
    }

    void Visit(Node node, in DrawItem parent, Layer layer, int order)
    {
        if (!node.Active || node is Canvas { IsShown: false })
            return;

        var matrix = node.LocalMatrix * parent.Matrix;
        // Skips the whole subtree and its BeforeDraw calls, so the bounds have to cover what the
        // children show as well.
        if (node.CullingBounds is { } bounds && !bounds.Transform(matrix).Overlaps(parent.Clip ?? Screen.Bounds))
            return;

        // The callback may move the node, so the matrix is worked out again. Picking does not run
        // it.
        if (forDrawing && node.BeforeDraw is not null)
        {
            Log.Guard(node.BeforeDraw);
            matrix = node.LocalMatrix * parent.Matrix;
        }

        var clip = node.Clip?.Transform(matrix).Intersect(parent.Clip ?? Screen.Bounds) ?? parent.Clip;
        var item = new DrawItem(node, matrix, clip, parent.Opacity * node.Opacity);
        if (item.Opacity <= 0)
            return;

        (layer, order) = (node.Layer ?? layer, node.Order ?? order);
        if (node.IsSortingGroup)
        {
            // The key is taken before the content is visited, which places the group by its own
            // turn in the walk. Inside, layer and order start afresh and count only among the
            // group's members.
            var (key, first) = (Key(layer, order), open.Count);
            VisitContent(item, Layer.Default, 0);
            open.Add(Close(first, key));
        }
        else
        {
            VisitContent(item, layer, order);
        }
    }

    void VisitContent(in DrawItem item, Layer layer, int order)
    {
        if (item.Node.IsTangible)
        {
            // The index is the place that the next line fills. A node comes before its children,
            // so at equal layer and order they lie on top of it.
            open.Add(new Member(Key(layer, order), found.Count, null));
            found.Add(item);
        }

        var children = item.Node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], item, layer, order);
    }

    /// <summary>
    /// Layer sits above 32 bits of order and 24 bits of sequence. Subtracting int.MinValue makes
    /// the order non-negative, so -1 becomes 2147483647 and sorts just below 0. The sequence keeps
    /// keys distinct, so the unstable Sort still leaves ties in walking order; it has room for 2^24
    /// keys a walk.
    /// </summary>
    long Key(Layer layer, int order) => (long)layer << 56 | ((long)order - int.MinValue) << 24 | (long)sequence++;

    Member Close(int first, long key)
    {
        var members = CollectionsMarshal.AsSpan(open)[first..];
        if (!IsSorted(members))
            members.Sort();

        // Takes closed.Count before the members are added, as that is where their stretch begins.
        // Inner groups have closed by now, so the stretch is unbroken.
        var group = new Member(key, closed.Count, members.Length);
        closed.AddRange(members);
        open.RemoveRange(first, members.Length);
        return group;
    }

    void Flatten(Member member)
    {
        if (member.GroupSize is not { } size)
            ordered.Add(found[member.Index]);
        else
            for (var i = 0; i < size; i++)
                Flatten(closed[member.Index + i]);
    }

    static bool IsSorted(ReadOnlySpan<Member> members)
    {
        for (var i = 1; i < members.Length; i++)
            if (members[i - 1].Key > members[i].Key)
                return false;
        return true;
    }

    /// <summary>One found item, or a group as a stretch of the closed members.</summary>
    readonly record struct Member(long Key, int Index, int? GroupSize) : IComparable<Member>
    {
        public int CompareTo(Member other) => Key.CompareTo(other.Key);
    }
}
