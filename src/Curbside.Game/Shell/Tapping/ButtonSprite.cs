namespace Curbside.Game.Shell.Tapping;

/// <summary>The simplest tappable thing: a look, an area and what a tap does.</summary>
public sealed class ButtonSprite(Action triggeredFunction, Rect area, params Node?[] look) : ClickableObject
{
    /// <summary>A picture that is tapped anywhere within its bounds.</summary>
    public ButtonSprite(Action triggeredFunction, SpriteNode picture) : this(triggeredFunction, picture.WorldBounds, picture) { }

    public override void OnClick() => triggeredFunction();

    protected override Node Build() => new("", Squashing(look), TapArea(area));
}
