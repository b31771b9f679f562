using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Viewing;

namespace Curbside.Game.Shell.Map;

/// <summary>Something on the map that answers a tap with a pop-up. Only one is up on the whole map.</summary>
public abstract class MapPlace : ClickableObject
{
    /// <summary>From this zoom on, continents are named in place of islands.</summary>
    const float FarZoom = 15;

    /// <summary>How near a name may come to the edge of the screen, in world units.</summary>
    const float ScreenMargin = 0.3f;

    /// <summary>How long a pop-up takes to fade when its time is up.</summary>
    const float FadeSeconds = 0.4f;

    /// <summary>Where on the screen a pop-up clears the edges and bars. To any other, the camera comes over.</summary>
    static readonly Rect RoomForPopup = Rect.Between(new(0.08f, 0.1f), new(0.92f, 0.62f));

    public MapPopup? Popup { get; private set; }

    /// <summary>In the world.</summary>
    public Vector2 position => Node.Position;

    protected static bool IsSeenFromAfar => ViewHandler.Live.zoom >= FarZoom;

    /// <summary>Whether the place stands out now for the player to tap: something new, or the tutorial's pointing at it.</summary>
    public virtual bool IsCalling => false;

    /// <summary>
    /// Slides a name sideways from its place, no further than keeps its letters on the screen. The name of a place that is
    /// off the screen goes with it, wholly past the edge, so that such names neither pile up at the edge nor stand cut by it.
    /// </summary>
    /// <param name="home">Where the name's node stands in this place.</param>
    /// <param name="inkLeft">From the node to the left edge of the letters.</param>
    protected void KeepOnScreen(Node name, Vector2 home, float inkLeft, float inkWidth)
    {
        var (view, left) = (Camera.View, position.X + home.X + inkLeft);
        var right = left + inkWidth;
        var shift = position.X < view.X ? MathF.Min(0, view.X - ScreenMargin - right)
            : position.X > view.Right ? MathF.Max(0, view.Right + ScreenMargin - left)
            : MathF.Max(0, view.X + ScreenMargin - left) + MathF.Min(0, view.Right - ScreenMargin - right);
        name.LocalPosition = home + new Vector2(shift, 0);
    }

    public void CloseAllPopups()
    {
        Popup?.Node.Destroy();
        Popup = null;
    }

    /// <param name="popup">Takes the place of any other.</param>
    /// <param name="seconds">How long it stays when it is left alone.</param>
    /// <param name="height">How far above the place it points to.</param>
    protected void Show(MapPopup popup, float seconds, float height)
    {
        MapUI.Live.CloseAllPopups();
        Node.Add((Popup = popup).Node.At(0, height));
        Run(CloseWhenLeftAlone(popup, seconds));

        if (!RoomForPopup.Contains(Camera.ScreenToViewport(Camera.WorldToScreen(Popup.Node.Position))))
            ViewHandler.Live.FocusMapTo(position, smooth: true);
    }

    protected override void Disabled() => CloseAllPopups();

    /// <summary>
    /// Closes a pop-up when its time is up, but not while the pointer rests on it: a hand on its way to the button keeps it.
    /// It fades as it goes, and in that moment a click still meets it and the pointer coming back keeps it. A pop-up that
    /// has been closed or replaced in the meantime is no longer this routine's to close.
    /// </summary>
    IEnumerable<Wait> CloseWhenLeftAlone(MapPopup popup, float seconds)
    {
        yield return Wait.Seconds(seconds);
        for (var faded = 0f; faded < FadeSeconds; faded = popup.IsUnderPointer ? 0 : faded + Time.Delta)
        {
            if (Popup != popup)
                yield break;

            popup.Node.Opacity = 1 - faded / FadeSeconds;
            yield return Wait.NextFrame;
        }

        if (Popup == popup)
            CloseAllPopups();
    }
}
