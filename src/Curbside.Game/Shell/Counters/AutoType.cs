namespace Curbside.Game.Shell.Counters;

/// <summary>Reveals a label's text word by word, each time the label is shown. Used as a node, it is that label.</summary>
public sealed class AutoType : Component
{
    /// <summary>The whole text stands.</summary>
    public static readonly Signal OnAutoTypeTextShownEvent = new();

    /// <summary>There has been time to read it.</summary>
    public static readonly Signal OnAutoTypeTextDoneEvent = new();

    string message = "", written = "";

    public AutoType(Label label) => Label = label;

    public Label Label { get; }

    /// <summary>Seconds after each word.</summary>
    public float letterPause { get; init; } = 0.2f;

    /// <summary>Seconds of reading time for any text.</summary>
    public float completionWaitTime { get; init; } = 8.8f;

    /// <summary>Further seconds of reading time for each word.</summary>
    public float endWaitDependingOnLetters { get; init; } = 0.25f;

    protected override Node Build() => Label;

    /// <summary>
    /// A label that still holds what was typed into it, whole or cut short by being hidden, gets its text typed whole again.
    /// </summary>
    protected override void Enabled()
    {
        if (Label.Text != written)
            message = Label.Text;
        Run(Type(message.Split(' ')));
    }

    IEnumerable<Wait> Type(string[] message)
    {
        Label.Text = written = "";
        foreach (var word in message)
        {
            Label.Text = written += word + " ";
            yield return Wait.Seconds(letterPause);
        }

        OnAutoTypeTextShownEvent.Raise();
        yield return Wait.Seconds(completionWaitTime + endWaitDependingOnLetters * message.Length);
        OnAutoTypeTextDoneEvent.Raise();
    }
}
