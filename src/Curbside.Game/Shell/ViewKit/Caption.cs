using Curbside.Game.Shell.Text;

namespace Curbside.Game.Shell.ViewKit;

/// <summary>What a label says: a fixed text, or a term that follows the language.</summary>
public readonly struct Caption
{
    readonly string? text;
    readonly Term? term;

    Caption(string? text, Term? term) => (this.text, this.term) = (text, term);

    public static implicit operator Caption(string? text) => new(text, null);

    public static implicit operator Caption(Term term) => new(null, term);

    public void ShowOn(Label label)
    {
        if (term is { } bound)
            label.Bind(() => bound);
        else
            label.Text = text ?? "";
    }
}
