namespace Curbside.Engine.Scenes;

public partial class Node
{
    /// <summary>The sorting layer; the parent's when null.</summary>
    public Layer? Layer { get; set; }

    /// <summary>The order within the layer; the parent's when null. Equal orders are drawn in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>A group is sorted as one thing: layers and orders below it only count among themselves.</summary>
    public bool IsSortingGroup { get; set; }

    /// <summary>Fades the whole subtree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing of the subtree is drawn or hit outside this local rectangle.</summary>
    public virtual Rect? Clip { get; set; }

    /// <summary>
    /// A local rectangle that holds the whole subtree, so that it can be passed over while it is off the screen.
    /// </summary>
    public Rect? CullingBounds { get; set; }

    /// <summary>Runs just before the node is drawn, and never in a game that nobody watches: the place for mere looks.</summary>
    public Action? BeforeDraw { get; set; }

    /// <summary>Whether the node itself draws or takes the pointer.</summary>
    protected internal virtual bool IsTangible => false;

    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Whether the pointer stops at this node, at a point in its own space.</summary>
    protected internal virtual bool IsHitAt(Vector2 local) => false;
}
