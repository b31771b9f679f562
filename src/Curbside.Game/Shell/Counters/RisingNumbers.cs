using Curbside.Game.Shell.Text;

namespace Curbside.Game.Shell.Counters;

/// <summary>Makes a label count to each new amount in eight steps. Used as a node, it is that label.</summary>
public sealed class RisingNumbers : Component
{
    const int Steps = 8;
    const float StepSeconds = 0.05f;

    readonly bool inWorld;
    readonly Animator numbersAnimation;
    Format format = new();
    (double Amount, Format Format)? written;
    double step;
    int stepsLeft;
    long nextStepFrame;

    /// <param name="inWorld">A label in the world always shows decimals, and also counts towards amounts below 1.</param>
    public RisingNumbers(Label label, bool inWorld = false)
    {
        (Label, this.inWorld, label.Text, IsEnabled) = (label, inWorld, "0", false);
        label.Attach(this);
        numbersAnimation = label.Attach(new Animator { OnlyWhenDrawn = true })
            .OnTrigger("start", new(0.2f, t => label.LocalScale = new(1 + 0.07f * Ease.Hump(t))));
    }

    public enum State
    {
        idle = 0,
        rise = 1,
        descend = 2,
    }

    public Label Label { get; }
    public double currentAmount { get; private set; }
    public double targetAmount { get; private set; }
    public State currentState { get; private set; }

    /// <param name="show_zero">Whether an amount below 1 reads "0"; otherwise it leaves the label empty.</param>
    /// <param name="with_animator">Whether the label swells when the amount rises.</param>
    public void SetAmount(
        double targetAmount, bool animated = true, bool show_zero = true, bool with_animator = false,
        string prefix = "", string suffix = "", bool decimals = true, bool forceSmallNumberDecimals = false)
    {
        var oldTarget = this.targetAmount;
        format = new(prefix, suffix, show_zero, decimals || inWorld, forceSmallNumberDecimals && !inWorld);

        // Only a count has a target: an amount shown at once leaves the last one, which the swell is measured against.
        if (animated)
            this.targetAmount = targetAmount;

        if (targetAmount < 1 && !(animated && inWorld))
            FinishAtZero();
        else if (animated && targetAmount == currentAmount)
            StopCounting();
        else if (animated && Label.ActiveInTree && double.IsFinite(targetAmount - currentAmount))
            StartCounting();
        else
            Finish(targetAmount);

        if (with_animator && targetAmount > oldTarget)
            numbersAnimation.SetTrigger("start");
    }

    /// <summary>Shows an amount at once, without prefix or suffix.</summary>
    public void Reset(double resetValue = 0)
    {
        (targetAmount, format) = (resetValue, new());
        Finish(resetValue);
    }

    protected override void Update()
    {
        if (Time.Frame >= nextStepFrame)
            Step();
    }

    /// <summary>A label hidden in the middle of a count shows its amount when it is seen again, not a step on the way.</summary>
    protected override void Disabled()
    {
        if (currentState == State.idle)
            return;

        if (currentState == State.descend && targetAmount < 1)
            FinishAtZero();
        else
            Finish(targetAmount);
    }

    void StartCounting()
    {
        (step, stepsLeft) = ((targetAmount - currentAmount) / Steps, Steps);
        currentState = step > 0 ? State.rise : State.descend;
        IsEnabled = true;
        Step();
    }

    void Step()
    {
        currentAmount = --stepsLeft == 0 ? targetAmount : currentAmount + step;
        nextStepFrame = Time.Frame + Time.FramesIn(StepSeconds);

        if (currentState == State.descend && currentAmount < 1)
            FinishAtZero();
        else if (stepsLeft == 0)
            Finish(targetAmount);
        else
            Write(format);
    }

    // Only a counting label is updated.
    void StopCounting() => (currentState, IsEnabled) = (State.idle, false);

    void Finish(double amount)
    {
        StopCounting();
        currentAmount = amount;
        Write(format);
    }

    void FinishAtZero()
    {
        StopCounting();
        currentAmount = 0;
        Write(format with { IsZero = true });
    }

    void Write(Format shown)
    {
        if (written == (currentAmount, shown))
            return;

        written = (currentAmount, shown);
        Label.Text = shown.Of(currentAmount);
    }

    readonly record struct Format(
        string? Prefix, string? Suffix, bool ShowsZero, bool Decimals, bool SmallNumberDecimals, bool IsZero = false)
    {
        public Format() : this("", "", ShowsZero: true, Decimals: true, SmallNumberDecimals: false) { }

        public string Of(double amount) => IsZero
            ? ShowsZero ? $"{Prefix}0{Suffix}" : ""
            : Join(Decimals ? NumberFormat.Default(amount, SmallNumberDecimals) : NumberFormat.NoDecimals(amount));

        /// <summary>A number without a scale ends in a blank, which a suffix with its own would double.</summary>
        string Join(string number) => Prefix + (Suffix is [' ', ..] ? number.TrimEnd() : number) + Suffix;
    }
}
