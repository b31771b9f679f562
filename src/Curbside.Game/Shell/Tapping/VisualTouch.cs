/*
 * Shows a ring where the pointer was released, while visualTouchEnabled is set, and hides it once
 * the countdown in Update falls below zero.
 */
using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Shell.Tapping;

/// <summary>A developer's aid: marks for a moment where the screen was clicked.</summary>
public sealed class VisualTouch : Component
{
    const float ShownSeconds = 0.2f;

    readonly SpriteNode pointer = new SpriteNode(ResourcesHelper.GetSpriteByName("fx_ring")).Scaled(0.6f).Hidden();
    float counter;

    public bool visualTouchEnabled { get; set; }

    protected override Node Build() => new Node("", pointer).Sorted(Layer.Loading);

    protected override void Update()
    {
        if (!visualTouchEnabled)
            return;

        counter -= Time.Delta;
        pointer.Active = counter >= 0;
        // Comes after the visibility check, so the ring appears on the next update, provided that
        // frame lasts no longer than 0.2 seconds.
        if (PointerInput.Current.WasReleased)
            (counter, pointer.Position) = (ShownSeconds, Camera.ScreenToWorld(PointerInput.Current.Position));
    }
}
