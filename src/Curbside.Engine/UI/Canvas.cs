namespace Curbside.Engine.UI;

/// <summary>The root of an interface: 1080 x 1920 pixels that always cover what the main camera sees.</summary>
public sealed class Canvas : Widget
{
    public const float ReferenceWidth = 1080, ReferenceHeight = 1920;

    public Canvas(Layer layer, params IEnumerable<Node?> children) : base(children) =>
        (Layer, IsSortingGroup, Width, Height) = (layer, true, ReferenceWidth, ReferenceHeight);

    /// <summary>While this camera is switched off, the canvas is neither drawn nor hit.</summary>
    public Camera? Camera { get; set; }

    internal bool IsShown => Camera?.IsRunning != false;

    // Its ancestors only group it; they are not moved.
    internal override Matrix3x2 LocalMatrix
    {
        get
        {
            var view = Camera.View;
            return Matrix3x2.CreateScale(view.Height / ReferenceHeight) * Matrix3x2.CreateTranslation(view.Center);
        }
    }
}
