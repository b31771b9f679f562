using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Platform;

/// <summary>
/// What a local service shows where a real one would take over the screen. It is none of the game's windows: it lies above
/// them and above the overlay that blocks them, outlasts a change of world, and ends in exactly one answer.
/// </summary>
public abstract class LocalDialog : Component
{
    const int AboveBlockingOverlay = 1;

    public void Show() => Stage.Current.Root.Add(Node);

    /// <summary>The dialog's look, usually a <c>Kit.Window</c>.</summary>
    protected abstract WindowFrame BuildFrame();

    /// <summary>The answer that the close button gives.</summary>
    protected abstract void Cancelled();

    /// <summary>Takes the dialog away and gives its answer, unless it has given one.</summary>
    protected void Finish(Action answer)
    {
        if (IsDestroyed)
            return;

        Node.Destroy();
        answer();
    }

    protected sealed override Node Build()
    {
        var frame = BuildFrame().Behind(Backdrop.Blocks);
        frame.CloseButton?.SetListener(() => Finish(Cancelled));
        frame.Panel.Active = true;
        return new Canvas(Layer.Modal, frame).Sorted(AboveBlockingOverlay);
    }
}
