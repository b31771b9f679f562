using Curbside.Game.Booths.Cards;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Outfits.Showroom;

/// <summary>
/// Reveals a drawn outfit after a flicker of others, and lets the player keep it or draw again for gems. It lives on the
/// shop's root, so that a reveal runs to its end even while its <see cref="content"/> is out of sight.
/// </summary>
public sealed class UnlockOutfitShopOverlay : Component
{
    const int amountRandomOutfits = 15, MostRedraws = 20, MostDraws = 40 * amountRandomOutfits;
    const float defaultWait = 0.1f;

    readonly CharacterHandler characterHandler = new();
    readonly Label typeText = Kit.Outlined(size: TextSize.Large), rarityText = Kit.Title();
    readonly Image rays = Kit.Shine(1000);
    readonly Widget buttonPanel;
    int amountRetries;

    public UnlockOutfitShopOverlay()
    {
        confirmButton = Kit.Button(ScriptLocalization.Outfits.Keep, ConfirmClick);
        tryAgainButton = Kit.PriceButton(Currency.Gems, TryAgainClick, ScriptLocalization.Outfits.TryAgain, Tone.Purple);
        buttonPanel = Kit.Row(tryAgainButton.Growing(3), confirmButton.Growing(2)).PoppingIn();
        content = Kit.Fill(Theme.Dusk,
            new Widget(rays, characterHandler.Node.InWidget(3.8f, new(0.5f, 0.08f)).Covering())
                .Sized(700).Pinned(Anchor.Center, y: 110),
            rarityText.PoppingIn().Sized(900, 90).Docked(Anchor.Top, y: -110),
            typeText.PoppingIn().Sized(900, 80).Docked(Anchor.Bottom, y: 250),
            buttonPanel.Sized(960, 130).Docked(Anchor.Bottom, y: 60)).Blocking().Covering().FadingIn().Hidden();
    }

    /// <summary>Covers the shop's outfit tab from the draw until the player keeps the outfit.</summary>
    public Widget content { get; }

    public Button confirmButton { get; }
    public PriceButton tryAgainButton { get; }
    public string grantedOutfit { get; private set; } = "";

    /// <summary>
    /// Looks of outfits that are still locked, none twice in a row while there is another to show. A draw that fails, or
    /// finds no look, is drawn again; so is one like the look before, though not for ever, as all that is left may look
    /// alike.
    /// </summary>
    public static List<CharacterOutfitModel> BuildRandomListForDisplay()
    {
        var locked = AssignAndUpgrade.NotUnlockedOutfitsAndType.ToLookup(outfit => outfit.Type, outfit => outfit.Key);
        var (looks, redraws) = (new List<CharacterOutfitModel>(), 0);
        for (var draws = 0; looks.Count < amountRandomOutfits && draws < MostDraws; draws++)
        {
            if (Draw() is not { } look || (look.Name == looks.LastOrDefault()?.Name && ++redraws <= MostRedraws))
                continue;

            (look.Backpack, look.Wheelbarrow, redraws) = (null, null, 0);
            looks.Add(look);
        }
        return looks;

        CharacterOutfitModel? Draw()
        {
            try
            {
                var standard = Rng.Value switch
                {
                    < 0.15f => DefaultOutfitKeys.BankStandard,
                    < 0.3f => DefaultOutfitKeys.CoinStandard,
                    _ => DefaultOutfitKeys.ManagerStandard,
                };
                return OutfitLooks.TryOn(locked[OutfitLooks.TypeOf(standard)].DefaultIfEmpty(standard).ToList().GetRandom());
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                Log.Info("ERROR");
                return null;
            }
        }
    }

    public void UnlockOutfitProcess(string outfitKey)
    {
        amountRetries = 1;
        Reveal(outfitKey);
    }

    /// <summary>Keeps the outfit. Nothing happens unless one is being revealed.</summary>
    public void ConfirmClick()
    {
        if (!content.Active)
            return;

        StopRoutines();
        AudioManager.Live.Play("OutfitUnlockConfirm");
        content.Active = false;
        OutfitInstantiationHelper.Showroom.PreviewCharacterActivation(true);
        OutfitInstantiationHelper.Showroom.ShowRecentlyUnlockedOutfitInPreview();
        OutfitInstantiationHelper.Live.PushUnlockedOutfitsToFront();
    }

    void TryAgainClick()
    {
        ShowRetryPrice();
        WindowConfirmGemPurchase.Live.InitForOutfitRetry(amountRetries, TryAgainProcess);
    }

    /// <summary>The price climbs by two steps for each outfit exchanged (20, 60, 100 gems), and by one for a failed exchange.</summary>
    void TryAgainProcess()
    {
        amountRetries++;
        var (key, _) = AssignAndUpgrade.RemoveAndGrantNewOutfit(grantedOutfit);
        if (key == "")
            return;

        amountRetries++;
        Reveal(key);
        WindowShopUI.OnOutfitUnlockedEvent.Raise();
        WindowShopUI.Live.UpdateOutfitUnlockPanel();
    }

    void Reveal(string outfitKey)
    {
        grantedOutfit = outfitKey;
        ShowRetryPrice();
        Run(DressCharacterCoroutine());
    }

    void ShowRetryPrice() => tryAgainButton.Price.Set($"{PurchaseCatalog.CostForOutfitUnlockRetry(amountRetries)}");

    IEnumerable<Wait> DressCharacterCoroutine()
    {
        var rarity = RarityForOutfit(grantedOutfit);
        typeText.Active = rarityText.Active = buttonPanel.Active = false;
        typeText.Text = GetNameForType(OutfitLooks.TypeOf(grantedOutfit));
        (rarityText.Text, rarityText.Color) = (Rarity.GetNameStringForRarityLong(rarity), Rarity.GetColorByRarity(rarity));
        (rays.Color, content.Active) = (Theme.Muted, true);
        characterHandler.SetEmotion(Emotion.happy);

        foreach (var (index, look) in BuildRandomListForDisplay().Index())
        {
            characterHandler.SetCharacterOutfit(look);
            AudioManager.Live.Play("OutfitUnlockProcess");
            yield return Wait.Seconds((index + 1) * defaultWait * 0.25f);
        }

        rays.Color = rarityText.Color;
        characterHandler.PlayUnlockParticles();
        characterHandler.SetEmotion(Emotion.excited_atUser);
        AudioManager.Live.Play("OutfitAppear");
        characterHandler.SetCharacterOutfit(OutfitLooks.TryOn(grantedOutfit));
        yield return Wait.Seconds(0.2f);

        rarityText.Active = rarity != Rarity.Enum.Default;
        typeText.Active = true;
        yield return Wait.Seconds(0.5f);

        buttonPanel.Active = true;
    }
}
