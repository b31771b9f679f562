namespace Curbside.Game.Shell.ViewKit;

/// <summary>A button whose look is its content, which shrinks a little while pressed.</summary>
sealed class SinkingButton : Button
{
    readonly Widget face;

    public SinkingButton(Action? onClick, IEnumerable<Node?> content) : base(onClick) => Add(face = new Widget(content));

    protected override void StateChanged() => face.LocalScale = new(IsPressed ? 0.94f : 1);
}
