namespace Curbside.Game.Shell.Counters;

/// <summary>Makes a bar drop at once and rise smoothly. Used as a node, it is that bar.</summary>
public sealed class SmoothSlider : Component
{
    const float RisePerFrame = 0.01f;

    float currentSliderValue;

    public SmoothSlider(Slider slider) => (this.slider = slider).Attach(this);

    public Slider slider { get; }

    public void SetValue(float value, bool smooth = true)
    {
        // A hidden bar runs no routine, and would be out of date when it is next seen.
        var atOnce = !smooth || value < currentSliderValue || !slider.ActiveInTree;
        currentSliderValue = value;
        if (atOnce)
            slider.Value = value;
        else
            Run(Rise());
    }

    public void SetValueFromZero(float value)
    {
        slider.Value = 0;
        SetValue(value);
    }

    public void Init() => slider.Value = currentSliderValue = 0;

    IEnumerable<Wait> Rise()
    {
        while (slider.Value < MathF.Min(currentSliderValue, slider.Max))
        {
            slider.Value += RisePerFrame;
            yield return Wait.NextFrame;
        }
    }
}
