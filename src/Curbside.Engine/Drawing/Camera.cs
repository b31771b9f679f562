namespace Curbside.Engine.Drawing;

/// <summary>
/// An orthographic camera. The world is seen through the <see cref="Main"/> one; any other only switches the
/// canvases that name it on and off.
/// </summary>
public sealed class Camera(bool isMain = false) : Component
{
    const float DefaultSize = 10.25f;

    public static Camera? Main
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>The part of the world that is on the screen.</summary>
    public static Rect View
    {
        get
        {
            var height = 2 * (Main?.Size ?? DefaultSize);
            return Rect.Around(Main?.Node.Position ?? Vector2.Zero, new(height * Screen.Width / Screen.Height, height));
        }
    }

    internal static Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var view = View;
            return Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(Screen.Height / view.Height);
        }
    }

    public static Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public static Vector2 ScreenToWorld(Vector2 screen)
    {
        var view = View;
        return view.Min + screen * (view.Height / Screen.Height);
    }

    /// <summary>From pixels to fractions of the screen.</summary>
    public static Vector2 ScreenToViewport(Vector2 screen) => screen / Screen.Size;

    protected override void Awake()
    {
        if (isMain)
            Main ??= this;
    }
}
