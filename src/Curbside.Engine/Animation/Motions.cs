namespace Curbside.Engine.Animation;

/// <summary>Everyday motions, each put on a node in one call. They own the property that they move.</summary>
public static class Motions
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Plays a clip from the start each time the node is shown.</summary>
        public T Playing(Clip clip) => node.With(new Animator(clip) { OnlyWhenDrawn = true });

        public T PoppingIn(float seconds = 0.25f, float from = 0.6f) =>
            node.Playing(new(seconds, t => node.LocalScale = new(float.Lerp(from, 1, Ease.OutBack(t)))));

        public T FadingIn(float seconds = 0.15f) => node.Playing(new(seconds, t => node.Opacity = t));

        public T Pulsing(float amount = 0.06f, float seconds = 1) =>
            node.Playing(Clip.Loop(seconds, t => node.LocalScale = new(1 + amount * Ease.Wave(t))));

        /// <summary>Swings up and down about where it is now.</summary>
        public T Bobbing(float height, float seconds = 1)
        {
            var bob = new Bob(node.LocalPosition, height);
            return node.With(bob).Playing(Clip.Loop(seconds, t => node.LocalPosition = bob.Rest + new Vector2(0, height * Ease.Wave(t))));
        }

        public T Rocking(float degrees, float seconds = 1) =>
            node.Playing(Clip.Loop(seconds, t => node.Rotation = degrees * Ease.Wave(t)));

        /// <summary>Turns clockwise, once in the given time.</summary>
        public T Spinning(float seconds) => node.Playing(Clip.Loop(seconds, t => node.Rotation = -360 * t));
    }
}

/// <summary>Where a bobbing node swings: about its rest, up and down by its height, in its parent's space.</summary>
public sealed class Bob(Vector2 rest, float height) : Component
{
    public Vector2 Rest { get; } = rest;
    public float Height { get; } = height;
}
