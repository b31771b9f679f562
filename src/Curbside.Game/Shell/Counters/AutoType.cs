namespace Curbside.Game.Shell.Counters;

/// <summary>Reveals a label's text word by word, each time the label is shown. Used as a node, it is that label.</summary>
public sealed class AutoType : Component
{
    /// <summary>The whole text stands.</summary>
    public static readonly Signal OnAutoTypeTextShownEvent = new();

    /// <summary>There has been time to read it.</summary>
    public static readonly Signal OnAutoTypeTextDoneEvent = new();

    public AutoType(Label label) => Label = label;

    public Label Label { get; }

    /// <summary>Seconds after each word.</summary>
    public float letterPause { get; init; } = 0.2f;

    /// <summary>Seconds of reading time for any text.</summary>
    public float completionWaitTime { get; init; } = 8.8f;

    /// <summary>Further seconds of reading time for each word.</summary>
    public float endWaitDependingOnLetters { get; init; } = 0.25f;

    protected override Node Build() => Label;

    protected override void Enabled() => Run(Type(Label.Text.Split(' ')));

    IEnumerable<Wait> Type(string[] message)
    {
        Label.Text = "";
        foreach (var word in message)
        {
            Label.Text += word + " ";
            yield return Wait.Seconds(letterPause);
        }

        OnAutoTypeTextShownEvent.Raise();
        yield return Wait.Seconds(completionWaitTime + endWaitDependingOnLetters * message.Length);
        OnAutoTypeTextDoneEvent.Raise();
    }
}
