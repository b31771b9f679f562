namespace Curbside.Playtest.Playing.Acting;

/// <summary>All that the bot can do to the game: wait, and work the mouse, at the pace of a practised player.</summary>
sealed class Hand(TestGame game)
{
    const double AimSeconds = 0.4, RepeatSeconds = 0.12;
    const int MostStrokes = 40;

    Node? lastTapped;

    /// <summary>Seconds played, without the absences.</summary>
    public double Now => Time.Now;

    public double LastTapAt { get; private set; }

    /// <summary>Taps a control or a collider, or the first one below a node. One in a list is scrolled to.</summary>
    public void Tap(Node target)
    {
        game.Wait(target == lastTapped ? RepeatSeconds : AimSeconds);
        var control = (Node?)(target as IPressTarget ?? game.Shown<Node>(target).OfType<IPressTarget>().FirstOrDefault());
        if (control is not { ActiveInTree: true })
            throw new OutOfReachException($"There is nothing to tap at {target}.");

        if (control is Widget && control.Closest<ScrollView>() is { } list)
            ScrollTo(control, list);
        game.TapAt(game.FindTapPoint(control) ?? throw new OutOfReachException(
            $"{control} is covered by {game.Stage.Pick(Camera.WorldToScreen(control.Position))}."));
        (lastTapped, LastTapAt) = (target, Now);
    }

    /// <summary>Taps the last control of a kind that a view shows, which in a window is its main button.</summary>
    public void TapLast<T>(Node view) where T : Node =>
        Tap(game.Shown<T>(view).LastOrDefault() ?? throw new OutOfReachException($"{view} shows no {typeof(T).Name}."));

    /// <summary>
    /// Drags the market until something in it is clear of the title bar and the footer, and taps it. Where the side icons
    /// reach down over it in the middle, it is dragged lower, and then higher.
    /// </summary>
    public void TapInMarket(Node target)
    {
        foreach (var height in (float[])[0.5f, 0.75f, 0.3f])
        {
            DragTo(target, new(Screen.Bounds.Center.X, Screen.Height * height), sideways: false);
            if (IsUncovered(target))
                break;
        }
        Tap(target);
    }

    bool IsUncovered(Node target) =>
        (Node?)(target as IPressTarget ?? game.Shown<Node>(target).OfType<IPressTarget>().FirstOrDefault()) is { } control
            && game.FindTapPoint(control) is not null;

    /// <summary>
    /// Drags the map, which also moves sideways, until a place on it stands in the middle of the screen. The map may open
    /// with a glide of its own, to a place that it points out, which would carry the view back after a drag.
    /// </summary>
    public void FindOnMap(Node target) => DragTo(target, Screen.Bounds.Center, sideways: true);

    /// <summary>Where a stroke is centred: well clear of the bars, and right of the side icons' columns, which take it.</summary>
    static Vector2 Grip => new(Screen.Width * 0.6f, Screen.Height / 2);

    /// <summary>Drags until the target stands near a point of the screen, or the view ends.</summary>
    void DragTo(Node target, Vector2 middle, bool sideways)
    {
        WaitForTheView(); // A view that moves by itself, as the map to its current island, takes no drag.
        var reach = Screen.Height / 4;
        var stillStrokes = 0;
        for (var strokes = 0; strokes < MostStrokes && Offset() is var offset && offset.Length() > reach / 2; strokes++)
        {
            var stroke = offset / 2;
            if (stroke.Length() > reach)
                stroke *= reach / stroke.Length();
            game.Drag(Grip + stroke, Grip - stroke, frames: 8);
            if ((Offset() - offset).Length() >= 1)
                stillStrokes = 0;
            else if (++stillStrokes == 3)
                break; // The view ends here.
            else
                game.Wait(0.5); // Something that has just opened may not take a drag yet.
        }

        WaitForTheView(); // A flung view glides on, and a tap while it moves is taken for a drag.

        Vector2 Offset() => (Camera.WorldToScreen(target.Position) - middle) * (sideways ? Vector2.One : Vector2.UnitY);
    }

    void WaitForTheView()
    {
        var end = Now + 3;
        for (var view = Camera.View; Now < end; view = Camera.View)
        {
            game.Step();
            if (Camera.View == view)
                break;
        }
    }

    /// <summary>Waits for what a tap should bring about.</summary>
    public void Expect(Func<bool> outcome, string what, double withinSeconds = 3)
    {
        for (var end = Now + withinSeconds; !outcome(); game.Step())
        {
            if (Now > end)
                throw new OutOfReachException($"Waited in vain for {what}.");
        }
    }

    void ScrollTo(Node control, ScrollView list)
    {
        var (middle, clearance) = (Camera.WorldToScreen(list.WorldBounds.Center), list.WorldBounds.Height / 4);
        for (var strokes = 0; strokes < MostStrokes && MathF.Abs(Offset()) > clearance; strokes++)
        {
            var before = list.Offset;
            game.TurnWheel(middle, notches: 2 * MathF.Sign(Offset()));
            if (list.Offset == before)
                break;
        }

        float Offset() => control.Position.Y - list.WorldBounds.Center.Y;
    }
}
