namespace Curbside.Engine.UI;

/// <summary>A button that is on or off. It reports only real changes.</summary>
public class Toggle(Action<bool>? onChanged, params IEnumerable<Node?> children) : Button(null, children)
{
    bool isOn;

    public event Action<bool>? Changed = onChanged;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>In a group, one toggle at most is on, and a click does not switch it off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public override bool IsWired => Changed is not null || base.IsWired;

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void Click()
    {
        IsOn = !IsOn || Group is not null;
        base.Click();
    }

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        if (on && Group is not null)
            foreach (var other in Group.Members.Where(member => member != this))
                other.Set(false, notify);

        StateChanged();
        if (notify)
            Changed?.Invoke(on);
    }
}
