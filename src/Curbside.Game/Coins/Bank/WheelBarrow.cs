/*
 * Gives a character a wheelbarrow with four coin heaps and, on demand, a loading bar. Callers get
 * it through Of, which keeps one barrow per character, and then switch it on with SetActive, since
 * it is built hidden. The fill of the heaps and the progress of the bar are set separately, and
 * neither changes the other. A bank upgrade refreshes the barrow's sprite while it is listening.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Trailers;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Coins.Bank;

/// <summary>A barrow for a character to push, heaped with coins by how full it is.</summary>
public sealed class WheelBarrow : Component
{
    readonly CharacterHandler pusher;
    readonly SpriteNode wheelBarrowSprite = new();
    readonly SpriteNode[] heaps = [new(), new(), new(), new()];
    Bar? fillingIndicator;

    WheelBarrow(CharacterHandler pusher) => this.pusher = pusher;

    public bool isActive => Node.Active;

    /// <summary>The character's barrow, which is made, and hidden, when it is first asked for.</summary>
    public static WheelBarrow Of(CharacterHandler character)
    {
        // The barrow is looked up by name among the character's nodes, so a second call finds the
        // one inserted below instead of stacking another.
        if (character.Node.Find(nameof(WheelBarrow))?.Get<WheelBarrow>() is { } barrow)
            return barrow;

        barrow = new WheelBarrow(character);
        character.Node.Insert(0, barrow);
        return barrow;
    }

    public void SetActive(bool active)
    {
        // Barrow and pushing pose switch together; hiding the node alone would leave the character
        // pushing thin air.
        Node.Active = pusher.character.IsPushing = active;
        UpdateWheelBarrowSprite();
    }

    public void UpdateWheelBarrowSprite() => wheelBarrowSprite.Sprite = CharactersSpriteCatalog.GetWheelbarrowSprite();

    public void UseCurrency(Sprite coin) => CoinHeaps.UseCurrency(heaps, coin, foot: new(0.87f, 0.66f));

    public void UpdateCapacityVisualization(double fillAmount)
    {
        // Heaps show from the first up to the count: a count of 2 shows coins_fill_1 and
        // coins_fill_2.
        var shown = TrailerRevenueUI.HeapsFor(fillAmount);
        for (var i = 0; i < heaps.Length; i++)
            heaps[i].Active = i < shown;
    }

    /// <summary>Shows how far the loading has got, from 0 to 1.</summary>
    public void UpdateFillingVisualization(float fillStatus)
    {
        fillingIndicator ??= Kit.Bar().Sized(120, 28).Also(bar => Node.Add(bar.InWorld().At(0.8f, 1.3f)));
        (fillingIndicator.Active, fillingIndicator.Value) = (true, fillStatus);
    }

    /// <summary>
    /// Does nothing until UpdateFillingVisualization has made the bar.
    /// </summary>
    public void FillingIndicatorSetActive(bool active) => fillingIndicator?.Active = active;

    protected override Node Build()
    {
        foreach (var (index, heap) in heaps.Index())
            (heap.Sprite, heap.Active) = (Kit.Sprite($"coins_fill_{index + 1}"), false);
        return new Node("", [.. heaps, wheelBarrowSprite]).Hidden();
    }

    protected override void Enabled() => Listen(BankStationHandler.OnBankStationUpgraded, UpdateWheelBarrowSprite);
}
