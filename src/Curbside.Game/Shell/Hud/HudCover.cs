namespace Curbside.Game.Shell.Hud;

/// <summary>
/// Where the HUD takes clicks on the screen: its controls and its bars. A sign of the market gives way to them: one that
/// they would cover is not drawn, as half of it showed beside a button and a click on it met the button.
/// </summary>
public static class HudCover
{
    static readonly List<Rect> controls = [];
    static (Stage? Stage, long Frame) measured;

    extension<T>(T sign) where T : Node
    {
        /// <summary>Hides the sign, in the world, while what takes clicks in the HUD lies over any of its faces.</summary>
        /// <param name="faces">What it shows, with what hangs out of it.</param>
        public T GivingWayToHud(params Widget[] faces)
        {
            sign.BeforeDraw += () => sign.Opacity = AnyCovered(faces) ? 0 : 1;
            return sign;
        }
    }

    /// <summary>Whether the HUD takes clicks anywhere in a place on the screen.</summary>
    public static bool Covers(Rect screen)
    {
        if (measured != (Stage.Current, Time.Frame))
            Measure();
        foreach (var control in controls)
            if (control.Overlaps(screen))
                return true;
        return false;
    }

    static bool AnyCovered(Widget[] faces)
    {
        foreach (var face in faces)
            if (face.ActiveInTree && Covers(face.ScreenBounds))
                return true;
        return false;
    }

    static void Measure()
    {
        measured = (Stage.Current, Time.Frame);
        controls.Clear();
        if (TitleBarUI.instance?.Node.Closest<Canvas>() is { ActiveInTree: true } hud)
            Walk(hud);
    }

    /// <param name="inControl">Whether the node is part of a control, whose pictures and words count with it where they
    /// hang out of it, as a badge on a button does.</param>
    static void Walk(Node node, bool inControl = false)
    {
        for (var i = 0; i < node.Children.Count; i++) // By index: a frame that draws allocates nothing.
        {
            var child = node.Children[i];
            if (!child.Active)
                continue;
            var isControl = child is Widget { BlocksPointer: true } control && !FillsScreen(control.ScreenBounds);
            if (isControl || (inControl && child is Image { Sprite: not null } or Label))
                controls.Add(((Widget)child).ScreenBounds);
            Walk(child, inControl || isControl);
        }
    }

    /// <summary>Whether it is as large as the screen, as a panel that lies unseen over it all to close something.</summary>
    static bool FillsScreen(Rect bounds) => bounds.Contains(Screen.Bounds.Min) && bounds.Contains(Screen.Bounds.Max);
}
