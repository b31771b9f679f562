namespace Curbside.Engine.UI;

/// <summary>A widget that takes clicks. It has no look of its own: a subclass or its children give it one.</summary>
public class Button : Widget, IPressTarget
{
    readonly Action? wired;
    Action? listeners;

    /// <param name="onClick">The action that the button is built with; <see cref="RemoveListeners"/> leaves it.</param>
    public Button(Action? onClick, params IEnumerable<Node?> children) : base(children) =>
        (wired, BlocksPointer) = (onClick, true);

    /// <summary>A button that is not interactable still blocks the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            IsPressed &= value;
            StateChanged();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether a click would call anything.</summary>
    public virtual bool IsWired => wired is not null || listeners is not null;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListeners() => listeners = null;

    /// <summary>Replaces the added listeners by one.</summary>
    public void SetListener(Action listener) => listeners = listener;

    /// <summary><see cref="Interactable"/> or <see cref="IsPressed"/> changed.</summary>
    protected virtual void StateChanged() { }

    protected virtual void Click()
    {
        var added = listeners;
        Log.Guard(wired);
        Log.Guard(added);
    }

    void IPressTarget.Press()
    {
        IsPressed = Interactable;
        StateChanged();
    }

    void IPressTarget.Tap()
    {
        if (IsPressed)
            Click();
    }

    void IPressTarget.Release()
    {
        IsPressed = false;
        StateChanged();
    }
}
