namespace Curbside.Engine.UI;

/// <summary>A value between two ends. Given a change handler it can be dragged; without one it is a progress bar.</summary>
public class Slider : Widget, IPressTarget, IDragTarget
{
    readonly Action<float>? onChanged;
    float value;

    public Slider(Action<float>? onChanged = null) => (this.onChanged, BlocksPointer) = (onChanged, onChanged is not null);

    public float Min
    {
        get;
        set
        {
            field = value;
            ValueChanged();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            ValueChanged();
        }
    } = 1;

    /// <summary>Kept between the ends. The handler hears only of real changes.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                onChanged?.Invoke(this.value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Fraction => Max > Min ? Maths.Clamp01((value - Min) / (Max - Min)) : 0;

    public void SetSilently(float newValue)
    {
        value = float.IsNaN(newValue) ? Min : MathF.Max(Min, MathF.Min(Max, newValue));
        ValueChanged();
    }

    protected virtual void ValueChanged() { }

    void IPressTarget.Press() => Follow(PointerInput.Current.Position);

    void IPressTarget.Tap() { }

    void IPressTarget.Release() { }

    bool IDragTarget.Accepts(Vector2 movement) => BlocksPointer;

    void IDragTarget.Drag(Vector2 from, Vector2 to) => Follow(to);

    void IDragTarget.EndDrag() { }

    void Follow(Vector2 screenPoint) => Value = Maths.Lerp(Min, Max, (screenPoint.X - ScreenBounds.X) / ScreenBounds.Width);
}
