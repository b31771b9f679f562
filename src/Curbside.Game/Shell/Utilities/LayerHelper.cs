namespace Curbside.Game.Shell.Utilities;

public static class LayerHelper
{
    /// <summary>The sorting order that draws what is lower on the screen in front.</summary>
    public static int GetLayerForPosition(Vector2 currentPosition) => -(int)(currentPosition.Y * 100);
}
