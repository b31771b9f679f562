namespace Curbside.Engine.Drawing;

/// <summary>Pixels that quads are cut from. The renderer keeps the copy on the graphics card.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
