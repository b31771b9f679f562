/*
 * Chains settings on a node through Also, which runs the action at once and returns the same node
 * under its own static type, so members of a subclass stay reachable along the chain. With and
 * Holding go through Attach and Add, so on a live node components wake in the middle of the chain,
 * before later settings apply.
 */
namespace Curbside.Engine.Scenes;

/// <summary>Settings that hand the node back, so that a tree can be written as one expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Also(n => n.Name = name);

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 localPosition) => node.Also(n => n.LocalPosition = localPosition);

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y) => node.Also(n => n.LocalScale = new(x, y));

        public T Rotated(float degrees) => node.Also(n => n.Rotation = degrees);

        // Components still wake when a hidden node enters the live tree, but are not enabled until
        // Active is set.
        public T Hidden() => node.Also(n => n.Active = false);

        public T Faded(float opacity) => node.Also(n => n.Opacity = opacity);

        public T Sorted(int order) => node.Also(n => n.Order = order);

        public T Sorted(Layer layer, int order = 0) => node.Also(n => (n.Layer, n.Order) = (layer, order));

        public T Grouped() => node.Also(n => n.IsSortingGroup = true);

        /// <summary>Puts a component on the node.</summary>
        public T With(Component component) => node.Also(n => n.Attach(component));

        /// <summary>Adds children.</summary>
        public T Holding(params IEnumerable<Node?> children)
        {
            // OfType drops nulls, so an optional child can be written in place as a conditional
            // expression.
            foreach (var child in children.OfType<Node>())
                node.Add(child);
            return node;
        }

        public T Also(Action<T> setUp)
        {
            setUp(node);
            return node;
        }
    }

    /// <summary>The node, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? node) where T : Node => node is { IsDestroyed: false } ? node : null;
}
