/*
 * Drags the camera within a rectangle and, in the world view, zooms it with the wheel. Awake
 * records the position that a reset returns to, and Start loads the current world's vertical
 * limits. Each update then turns pointer movement since the last recorded point into a clamped
 * camera position.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.Viewing;

/// <summary>
/// A simpler panner for the camera on its node. Beside <see cref="PanAndZoom"/> it has to stay disabled, or every drag would
/// count twice; <see cref="ResetPan"/> works all the same.
/// </summary>
public sealed class PanHandler(Camera cam) : Singleton<PanHandler>
{
    const float initialPanSize = 10.25f, SmallestSize = 5, LargestSize = 10, SmallestScroll = 0.07f;
    const int LastQuestWithoutPanning = 2;

    static readonly Vector2 PanSpeed = new(15, 30);

    Vector2 initialPanPosition, lastPanPosition;
    Rect bounds;
    bool zoomIsActive;

    /// <summary>Puts the camera back where it started.</summary>
    public void ResetPan() => (Node.Position, cam.Size, zoomIsActive) = (initialPanPosition, initialPanSize, false);

    public void SetCameraToInitialPosition()
    {
        ResetPan();
        LoadPanBoundries();
    }

    public void LoadPanBoundries()
    {
        var y = GameConstants.panBoundsPerWorld_Y.GetValueOrDefault(GameData.CurrentWorldID) ?? [-55, 13];
        // Zero width pins x to 0, so drags here only move the camera vertically.
        bounds = Rect.Between(new(0, y[0]), new(0, y[1]));
    }

    /// <summary>
    /// A plain ResetPan ends the zoom but keeps these bounds; SetCameraToInitialPosition replaces
    /// them too.
    /// </summary>
    public void ActivateWorldView() =>
        (Node.Position, bounds, zoomIsActive) = (new(0, 25), Rect.Between(new(-12, 23), new(15, 31.6f)), true);

    protected override void Awake() => (initialPanPosition, cam.Size) = (Node.Position, initialPanSize);

    protected override void Start() => LoadPanBoundries();

    protected override void Update()
    {
        if (GameData.Main.MaxQuestID <= LastQuestWithoutPanning)
            return;

        var pointer = PointerInput.Current;
        // The first frame of a press only records the point, otherwise the view would jump by the
        // distance from the previous press.
        if (pointer.WasPressed)
            lastPanPosition = pointer.Position;
        else if (pointer.IsDown && !WindowHelper.IsWindowOpen)
            PanTo(pointer.Position);

        if (zoomIsActive && MathF.Abs(pointer.Wheel) >= SmallestScroll)
            cam.Size = Math.Clamp(cam.Size - pointer.Wheel, SmallestSize, LargestSize);
    }

    void PanTo(Vector2 screenPoint)
    {
        // Old minus new makes the world follow the pointer: a drag over a tenth of the screen's
        // height moves the camera 3 units, before clamping.
        var movement = Camera.ScreenToViewport(lastPanPosition - screenPoint) * PanSpeed;
        Node.Position = Vector2.Clamp(Node.Position + movement, bounds.Min, bounds.Max);
        lastPanPosition = screenPoint;
    }
}
