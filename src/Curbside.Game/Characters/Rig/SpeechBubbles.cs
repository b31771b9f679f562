using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Characters.Rig;

/// <summary>A sentence over the head; and a word beside it, where it stays readable in a close line of people.</summary>
sealed class SpeechBubbles : Node
{
    const float SmallBubbleX = 0.38f, BubbleY = 1.56f, TailLength = 0.23f;

    readonly Label speechBubbleContent = Kit.Heading("", TextSize.Small).Wrapping();
    readonly Label speechBubbleContent_s = Kit.Heading("", TextSize.Tiny);
    readonly Label amountSalesFactorText = Kit.Outlined("", TextSize.Tiny);
    readonly Node speechBubble, speechBubble_s, speechBubbleTail = Tail();
    readonly Widget amountSalesFactor;

    public SpeechBubbles()
    {
        amountSalesFactor = Panel("speech_bubble_tag", amountSalesFactorText).Padded(12, 0).Tall(48).Pinned(Anchor.Right, 24);
        var medium = Panel("speech_bubble", speechBubbleContent).Padded(24, 16).Wide(320).Docked(Anchor.Bottom, y: 14);
        var small = Panel("speech_bubble", speechBubbleContent_s).Padded(20, 0).Tall(52).Docked(Anchor.Left, x: 14)
            .Holding(amountSalesFactor);

        Add(speechBubble = medium.InWorld().Holding(speechBubbleTail).At(0, BubbleY));
        Add(speechBubble_s = small.InWorld().Holding(Tail().Rotated(-90).Scaled(0.7f, 1)).At(SmallBubbleX, 1));
        Hide();
    }

    public void Show(string text, CharacterHandler.size size)
    {
        if (size == CharacterHandler.size.m)
            (speechBubbleContent.Text, speechBubble.Active) = (text, true);
        else if (size == CharacterHandler.size.s)
            (speechBubbleContent_s.Text, speechBubble_s.Active) = (text, true);
    }

    public void ShowAmount(string amount) => (amountSalesFactorText.Text, amountSalesFactor.Active) = (amount, true);

    /// <summary>Puts the small bubble to the right (1) or the left (-1) of the speaker.</summary>
    public void SetSmallSide(int side)
    {
        speechBubble_s.At(SmallBubbleX * side, 1);
        speechBubble_s.LocalScale = speechBubbleContent_s.LocalScale = amountSalesFactorText.LocalScale = new(side, 1);
    }

    /// <summary>
    /// Moves the sentence aside (x as the world sees it) and up, its tail reaching back down to the speaker, so that two
    /// who stand close can speak at once. Zero puts it back over the head.
    /// </summary>
    public void Offset(Vector2 by)
    {
        var x = IsMirrored ? -by.X : by.X;
        speechBubble.At(x, BubbleY + by.Y);
        speechBubbleTail.At(-x, -by.Y).Scaled(1, (TailLength + by.Y) / TailLength);
    }

    public void HideBubbles() => speechBubble.Active = speechBubble_s.Active = false;

    public void Hide()
    {
        HideBubbles();
        amountSalesFactor.Active = false;
    }

    static Image Panel(string sprite, Label label) => new(ResourcesHelper.GetSpriteByName(sprite), label);

    static SpriteNode Tail() => new(ResourcesHelper.GetSpriteByName("speech_bubble_tail"));
}
