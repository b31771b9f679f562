namespace Curbside.Game.Worlds.Scenery;

/// <summary>A little motion about where a node rests. It follows from the time alone, and runs only when drawn.</summary>
public sealed class Stir(Stir.Poser pose)
{
    /// <summary>Far enough out for a cloud or a boat to be off the screen when it wraps round.</summary>
    const float Wrap = 8.5f;

    public delegate void Poser(Node node, Vector2 place, Vector2 scale, double time);

    public static Stir Sway { get; } = new((node, _, _, time) => node.Rotation = Wave(time, 4.5));

    /// <summary>An animal that breathes.</summary>
    public static Stir Breathe { get; } = new((node, _, scale, time) =>
        node.LocalScale = scale with { Y = scale.Y * (1 + 0.025f * Wave(time, 2.6)) });

    public static Stir Hop { get; } = new((node, place, _, time) =>
        node.LocalPosition = place with { Y = place.Y + (Cycle(time, 4) < 0.25f ? 0.16f * MathF.Abs(Wave(time, 1)) : 0) });

    public static Stir Bob { get; } = new((node, place, _, time) => Float(node, place, time));

    /// <summary>Swims a little way and back.</summary>
    public static Stir Paddle { get; } = new((node, place, scale, time) =>
    {
        Float(node, place with { X = place.X + 0.5f * Wave(time, 14) }, time);
        node.LocalScale = scale with { X = MathF.CopySign(scale.X, Wave(time + 3.5, 14)) };
    });

    public static Stir Flicker { get; } = new((node, _, scale, time) =>
        node.LocalScale = scale * new Vector2(1 + 0.07f * Wave(time, 0.7), 1 + 0.12f * Wave(time, 0.45)));

    public static Stir Smoke { get; } = new((node, place, scale, time) =>
    {
        var age = Cycle(time, 3);
        node.LocalPosition = place + new Vector2(0.3f * age, 0.7f) * age;
        node.LocalScale = scale * (0.4f + age);
        node.Opacity = MathF.Sin(age * MathF.PI);
    });

    /// <summary>A jet that swells and sinks.</summary>
    public static Stir Gush { get; } = new((node, _, scale, time) =>
        node.LocalScale = scale
            * new Vector2(0.95f + 0.05f * Wave(time, 5), 0.85f + 0.13f * Wave(time, 5) + 0.02f * Wave(time, 0.5)));

    public static Stir Ripple { get; } = new((node, place, _, time) =>
    {
        node.LocalPosition = place with { X = place.X + 0.2f * Wave(time, 7) };
        node.Opacity = 0.6f + 0.4f * Wave(time, 4);
    });

    /// <summary>Surf that runs up a shore and back.</summary>
    public static Stir Lap { get; } = new((node, place, _, time) =>
        node.LocalPosition = place + new Vector2(0.15f * Wave(time, 7), 0.03f * Wave(time, 3.5)));

    public static Stir Twinkle { get; } = new((node, _, scale, time) =>
        node.LocalScale = scale * (0.75f + 0.25f * Wave(time, 2.2)));

    public static Stir Fall { get; } = new((node, place, _, time) =>
    {
        var age = Cycle(time, 6);
        node.LocalPosition = place + new Vector2(0.8f * age + 0.2f * Wave(time, 2.8), 1.5f - 3 * age);
        node.Rotation = 50 * Wave(time, 2.8);
        node.Opacity = MathF.Min(1, 3 * MathF.Sin(age * MathF.PI));
    });

    public static Stir Rain { get; } = new((node, place, _, time) =>
    {
        var age = Cycle(time, 1.1);
        node.LocalPosition = place + new Vector2(-0.2f, -1) * (3 * age - 1.5f);
        node.Opacity = MathF.Sin(age * MathF.PI);
    });

    public static Stir Flutter { get; } = new((node, place, scale, time) =>
    {
        node.LocalPosition = place + new Vector2(Wave(time, 13), 0.4f * Wave(time, 5.3) + 0.06f * Wave(time, 0.9));
        node.LocalScale = scale with { X = scale.X * (0.65f + 0.35f * Wave(time, 0.35)) };
    });

    public static Stir Fly { get; } = new((node, place, scale, time) =>
    {
        node.LocalPosition = new Vector2(Along(place.X, 0.5f, time), place.Y + 0.1f * Wave(time, 3));
        node.LocalScale = scale with { Y = scale.Y * (0.6f + 0.4f * Wave(time, 0.8)) };
    });

    public static Stir Spin(float secondsPerTurn) =>
        new((node, _, _, time) => node.Rotation = -360 * Cycle(time, secondsPerTurn));

    /// <summary>Crosses the world again and again, to the right when the speed is positive.</summary>
    public static Stir Drift(float speed, float slope = 0) => new((node, place, _, time) =>
    {
        var x = Along(place.X, speed, time);
        node.LocalPosition = new Vector2(x, place.Y + (x - place.X) * slope);
    });

    /// <summary>Drifts and bobs.</summary>
    public static Stir Sail(float speed) => new((node, place, _, time) =>
        Float(node, place with { X = Along(place.X, speed, time) }, time));

    /// <summary>Takes the node's placement as its rest. Its height sets it out of step with its neighbours.</summary>
    public void Move(Node node)
    {
        var (place, scale) = (node.LocalPosition, node.LocalScale);
        var headStart = Cycle(place.Y, 0.37) * 6;
        node.BeforeDraw = () => pose(node, place, scale, Time.Now + headStart);
    }

    static void Float(Node node, Vector2 place, double time)
    {
        node.LocalPosition = place with { Y = place.Y + 0.03f * Wave(time, 2.7) };
        node.Rotation = 1.5f * Wave(time, 3.9);
    }

    static float Along(float from, float speed, double time) => (2 * Cycle(from + Wrap + speed * time, 2 * Wrap) - 1) * Wrap;

    /// <summary>From 0 to 1 in every period.</summary>
    static float Cycle(double time, double period) => (float)(time / period - Math.Floor(time / period));

    static float Wave(double time, double period) => MathF.Sin(Cycle(time, period) * MathF.Tau);
}
