namespace Curbside.Game.Shell.Viewing;

/// <summary>
/// Controls the camera on its node: a drag pans, the wheel zooms about the pointer, and the view stays within its bounds.
/// It knows nothing of the game; <see cref="ViewHandler"/> sets it up for each view.
/// </summary>
public sealed partial class PanAndZoom(Camera cam) : Singleton<PanAndZoom>
{
    const float SmallestZoomSize = 7, BoundsMargin = 0.001f;

    Vector2 touch0StartPosition;
    double touch0StartTime;
    bool cameraControlEnabled = true;

    /// <summary>Raised with a screen position.</summary>
    public event Action<Vector2>? onStartTouch, onEndTouch, onTap;

    /// <summary>Raised with this frame's movement in pixels.</summary>
    public event Action<Vector2>? onSwipe;

    /// <summary>Raised with the old and the new distance, whose ratio is the zoom.</summary>
    public event Action<float, float>? onPinch;

    public Camera cam { get; } = cam;

    /// <summary>Whether the player may zoom. Otherwise the view is as wide as <see cref="referenceObjectMobile"/>.</summary>
    public bool zoomIsActive { get; set; }

    /// <summary>Without it only a forced position changes x; the bounds do not, so a view may lie far outside them.</summary>
    public bool horizontalPan { get; set; }

    /// <summary>The master switch of panning, zooming and the bounds.</summary>
    public bool controlCamera { get; set; } = true;

    public bool useBounds { get; set; }
    public Rect Bounds { get; private set; } = Rect.Between(new(-150), new(150));
    public SpriteNode? referenceObjectMobile { get; set; }

    /// <summary>Whether presses and taps count over a control too.</summary>
    public bool ignoreUI { get; init; } = true;

    public float maxDistanceForTap { get; init; } = 40;
    public float maxDurationForTap { get; init; } = 0.4f;

    /// <summary>The zoom factor of one notch of the wheel.</summary>
    public float mouseScrollSpeed { get; init; } = 2;

    /// <summary>Pixels that a press may move before it counts as panning.</summary>
    public float panClickThreshold { get; init; }

    public bool isTouching { get; private set; }
    public Vector2 touchPosition { get; private set; }

    /// <summary>Whether the current press, or the one that ended this frame, has panned.</summary>
    public bool wasPanningLastFrame { get; private set; }

    bool CanControl => controlCamera && cameraControlEnabled;
    bool PointerCounts => ignoreUI || !IsPointerOverUIObject();

    public static bool IsPointerOverUIObject() => PointerInput.Current.IsOverControl;

    public void SetPosition(Vector2 target, bool force = false) =>
        Node.Position = horizontalPan || force ? target : Node.Position with { Y = target.Y };

    public void Config(float boundMinX, float boundMaxX, float boundMinY, float boundMaxY, bool useBounds = true) =>
        (Bounds, this.useBounds) = (Rect.Between(new(boundMinX, boundMinY), new(boundMaxX, boundMaxY)), useBounds);

    /// <summary>Makes the view exactly as wide as the sprite.</summary>
    public void ZoomBasedOnReferenceObject(SpriteNode placer) => cam.Size = SizeShowing(placer.WorldBounds.Width);

    public void CameraDeviceZoom()
    {
        if (!zoomIsActive && referenceObjectMobile is not null)
            ZoomBasedOnReferenceObject(referenceObjectMobile);
    }

    /// <summary>The current press no longer pans or zooms.</summary>
    public void CancelCamera() => cameraControlEnabled = false;

    protected override void Update()
    {
        // A press takes hold of the view where it met it: gliding on, even by this frame's step, it would slide a control in
        // the world from under a click whose release comes in the next frame.
        var pointer = PointerInput.Current;
        if (pointer.WasPressed)
            Arrived();
        if (autoMovementIsActive)
            StepMovement();

        if (pointer.WasPressed && PointerCounts)
            BeginPress(pointer.Position);
        if (isTouching && pointer.IsDown)
            FollowPress(pointer.Position);
        if (isTouching && !pointer.IsDown)
            EndPress(pointer.Position, pointer.WasReleased);
        if (pointer.Wheel != 0)
            Pinch(pointer.Position, 1, pointer.Wheel > 0 ? mouseScrollSpeed : 1 / mouseScrollSpeed);
        if (!pointer.IsDown && !pointer.WasReleased)
            wasPanningLastFrame = false;
    }

    protected override void LateUpdate()
    {
        if (controlCamera && useBounds)
            KeepInBounds();
        CameraDeviceZoom();
    }

    static float SizeShowing(float width) => width * Screen.Height / Screen.Width * 0.5f;

    void BeginPress(Vector2 position)
    {
        touch0StartPosition = touchPosition = position;
        (touch0StartTime, isTouching, wasPanningLastFrame) = (Time.Now, true, false);
        onStartTouch?.Invoke(position);
    }

    void FollowPress(Vector2 position)
    {
        var delta = position - touchPosition;
        touchPosition = position;
        if (delta != Vector2.Zero)
            Swipe(delta);
        wasPanningLastFrame |= Vector2.Distance(position, touch0StartPosition) > panClickThreshold;
    }

    /// <param name="wasReleased">False for a press that a pause cut short.</param>
    void EndPress(Vector2 position, bool wasReleased)
    {
        var isTap = wasReleased
            && (float)(Time.Now - touch0StartTime) <= maxDurationForTap
            && Vector2.Distance(position, touch0StartPosition) <= maxDistanceForTap;
        if (isTap && PointerCounts)
            onTap?.Invoke(position);

        onEndTouch?.Invoke(position);
        (isTouching, cameraControlEnabled) = (false, true);
    }

    void Swipe(Vector2 delta)
    {
        onSwipe?.Invoke(delta);
        if (CanControl)
            SetPosition(Node.Position - (Camera.ScreenToWorld(delta) - Camera.ScreenToWorld(Vector2.Zero)));
    }

    void Pinch(Vector2 center, float oldDistance, float newDistance)
    {
        if (!zoomIsActive)
            return;

        onPinch?.Invoke(oldDistance, newDistance);
        if (!CanControl)
            return;

        var before = Camera.ScreenToWorld(center);
        cam.Size = MathF.Max(SmallestZoomSize, cam.Size * oldDistance / newDistance);
        Node.Position -= Camera.ScreenToWorld(center) - before;
    }

    void KeepInBounds()
    {
        cam.Size = MathF.Min(cam.Size, MathF.Min(Bounds.Height * 0.5f, SizeShowing(Bounds.Width)) - BoundsMargin);

        var (position, half) = (Node.Position, Camera.View.Size / 2);
        var allowed = Vector2.Clamp(position, Bounds.Min + half, Bounds.Max - half);
        x_inBoundry |= allowed.X != position.X;
        y_inBoundry |= allowed.Y != position.Y;
        SetPosition(allowed);
    }
}
