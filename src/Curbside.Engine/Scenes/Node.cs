namespace Curbside.Engine.Scenes;

/// <summary>
/// A place in the tree. It lives from the moment it hangs under the stage until it is destroyed, and behaves through
/// its components; subclasses draw or take the pointer.
/// </summary>
public partial class Node
{
    // Components that still have to hear of a change. Callbacks may change the tree again, so each change works on its own tail.
    static readonly List<Component> Affected = [];

    readonly List<Node> children = [];
    List<Component>? components;
    bool isLive;

    public Node(string name = "", params IEnumerable<Node?> children)
    {
        Name = name;
        foreach (var child in children)
            if (child is not null)
                Add(child);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)[];
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node lives and neither it nor an ancestor is switched off.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>
    /// The node's own switch. Switching it off hides the subtree, disables its components and ends their routines.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.ChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>
    /// Makes a node the last child, keeping its local placement. Under a live node it wakes before this returns.
    /// </summary>
    public void Add(Node child) => Insert(children.Count, child);

    /// <summary>Adds a component's own node and hands the component back.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Add(component.Node);
        return component;
    }

    public void Insert(int index, Node child)
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Detach();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        ChildrenChanged();
        if (IsDestroyed)
            child.Destroy();
        else
            child.Refresh();
    }

    public Node? Find(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The nearest node of a kind, from this one upwards.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public T? Get<T>() where T : class
    {
        for (var i = 0; i < Components.Count; i++)
            if (Components[i] is T match)
                return match;
        return null;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        (components ??= []).Add(component);
        if (isLive)
        {
            component.Wake();
            component.Sync();
        }

        return component;
    }

    /// <summary>Takes the subtree out of the tree and disables it at once; its components are told at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Detach();
        IsDestroyed = true;
        Refresh();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => $"{Parent}/{(Name == "" ? GetType().Name : Name)}";

    /// <summary>A child came, went, or was switched on or off.</summary>
    protected virtual void ChildrenChanged() { }

    internal void BecomeRoot() => isLive = ActiveInTree = true;

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    void Refresh()
    {
        var first = Affected.Count;
        Inherit();
        var end = Affected.Count;

        // Everything wakes before anything is enabled, so that single instances can count on one another.
        for (var i = first; i < end; i++)
            Affected[i].Wake();
        for (var i = first; i < end; i++)
            Affected[i].Sync();
        Affected.RemoveRange(first, end - first);
    }

    void Inherit()
    {
        IsDestroyed |= Parent is { IsDestroyed: true };
        var live = Parent is { isLive: true } && !IsDestroyed;
        var active = live && Active && Parent!.ActiveInTree;
        if (live == isLive && active == ActiveInTree && !IsDestroyed)
            return;

        (isLive, ActiveInTree) = (live, active);
        if (components is not null)
            Affected.AddRange(components);
        foreach (var child in children)
            child.Inherit();
    }

    internal bool IsLive => isLive;
}
