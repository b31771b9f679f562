namespace Curbside.Engine.Hosting;

/// <summary>The viewport in pixels. Its origin is the lower left corner.</summary>
public static class Screen
{
    public static int Width { get; set; } = 540;
    public static int Height { get; set; } = 960;
    public static float Dpi { get; set; } = 96;
    public static string DeviceModel { get; set; } = "Desktop";

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => new(Width / 2, Height / 2);
    public static Rect Bounds => new(0, 0, Width, Height);
}
