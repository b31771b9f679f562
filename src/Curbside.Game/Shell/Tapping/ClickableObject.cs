using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.Tapping;

/// <summary>
/// Something in the world that reacts to a tap. A subclass puts a <see cref="TapArea(Rect)"/> into its tree. No tap counts while
/// a window is open, over a control, or after the press has panned the camera.
/// </summary>
public abstract class ClickableObject : Component
{
    const string MouseDown = "mousedown", MouseUp = "mouseup";

    bool noGameObjectAboveBuffer;

    /// <summary>The object takes no taps.</summary>
    public bool notActive { get; set; }

    /// <summary>The object takes every tap that reaches it, even while it is <see cref="notActive"/>.</summary>
    public bool ignoreOverlays { get; set; }

    /// <summary>Whether each step of a tap is written to <see cref="DebugMobile"/>.</summary>
    public bool verboseMobile { get; set; }

    /// <summary>Gets the triggers "mousedown" and "mouseup".</summary>
    protected Animator? animator { get; set; }

    bool IsBlocked => notActive || WindowHelper.IsPointerOverGameObject() || WindowHelper.IsWindowOpen;
    static bool HasPanned => ViewHandler.instance is { wasPanningLastFrame: true };

    public abstract void OnClick();

    /// <summary>A collider whose taps are this object's. There may be several.</summary>
    protected Collider TapArea(Rect area)
    {
        var collider = new Collider(area);
        collider.Pressed += Press;
        collider.Tapped += Tap;
        collider.Released += Release;
        return collider;
    }

    /// <summary>A tap area around the origin.</summary>
    protected Collider TapArea(float width, float height) => TapArea(Rect.Around(Vector2.Zero, new(width, height)));

    /// <summary>
    /// A node that squashes towards its origin while pressed and springs back. It becomes the <see cref="animator"/>.
    /// </summary>
    protected Node Squashing(params IEnumerable<Node?> children)
    {
        var node = new Node("Squash", children);
        var depth = 0f;
        animator = node.Attach(new Animator { OnlyWhenDrawn = true })
            .OnTrigger(MouseDown, new(0.07f, t => Squash(depth = Ease.Out(t))))
            .OnTrigger(MouseUp, new(0.22f, t => Squash(t < 1 ? depth * (1 - Ease.OutBack(t)) : depth = 0)));
        return node;

        void Squash(float amount) => node.LocalScale = new(1 + 0.03f * amount, 1 - 0.07f * amount);
    }

    void Press()
    {
        if (IsBlocked && !ignoreOverlays)
            return;

        animator?.SetTrigger(MouseDown);
        animator?.ResetTrigger(MouseUp);
        noGameObjectAboveBuffer = true;
    }

    void Tap()
    {
        if (verboseMobile)
        {
            DebugMobile.instance?.Log("UpAsButton");
            DebugMobile.instance?.Log($"ignoOverlay {ignoreOverlays} ,WindowOpen {WindowHelper.IsWindowOpen}"
                + $" ,WasPanning{HasPanned} ,PointerOverGo {WindowHelper.IsPointerOverGameObject()}");
        }

        if (!ignoreOverlays && (!noGameObjectAboveBuffer || IsBlocked || HasPanned))
            return;

        if (verboseMobile)
            DebugMobile.instance?.Log($"CLICK ON: {Node.Name}");
        OnClick();
    }

    void Release()
    {
        if (verboseMobile)
            DebugMobile.instance?.Log("MouseUp");
        animator?.SetTrigger(MouseUp);
        noGameObjectAboveBuffer = false;
    }
}
