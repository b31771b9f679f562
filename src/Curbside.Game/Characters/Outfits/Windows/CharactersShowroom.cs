/*
 * Lays out character looks as numbered figures, in grids that are six wide. A button or a call to
 * Init picks the group, From collects looks by rising id, and Logged notes the group in the log.
 * LayOut then empties the gallery and gives each section a grid, in which InstantiateCharacter
 * places the figures. They share charCounter, which LayOut resets, so the numbers belong to one
 * layout only.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Characters.Looks.CharactersSpriteCatalog;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Outfits.Windows;

/// <summary>A developer's gallery: every look of a group, numbered and standing still side by side.</summary>
public sealed class CharactersShowroom : WindowObject<CharactersShowroom>
{
    /// <summary>
    /// Thirty customers fill five rows of six.
    /// </summary>
    const int amountHorizontal = 6, amountRandomCustomers = 30;
    const string BalloonLine = "Creating Balloon fixed Influencers";

    readonly Stack gallery = Kit.Column();
    /// <summary>
    /// Runs on from one section to the next: after a first section of 8 figures, the second starts
    /// at 9.
    /// </summary>
    int charCounter;

    public enum ExportType
    {
        managers = 0,
        enemies = 1,
        enemy_influencers = 2,
    }

    public void Init(ExportType mode)
    {
        // Three of the window's own buttons come through Init as well, so this is also called
        // while the window is open.
        Open();
        switch (mode)
        {
            // Makes two sections: the fixed and variable influencers share the first grid, and the
            // single looks start the second. From stops at the first null, so with looks for 50 to
            // 57 and none for 58 it gives eight, whatever comes later.
            case ExportType.managers:
                LayOut(
                    [
                        .. Logged("Creating Fixed Influencers", From(1, GetFixedInfluencerOutfit)),
                        .. Logged("Creating Variable Influencers", From(50, GetVariableInfluencerOutfit)),
                    ],
                    [
                        .. Logged(BalloonLine, [SupplyBalloonInfluencerOutfit]),
                        .. Logged(BalloonLine, [GetFixedInfluencerOutfit(2000)]),
                        .. Logged(BalloonLine, [SupplyDistributorInfluencerOutfit]),
                    ]);
                break;
            case ExportType.enemies:
                LayOut(BattleEnemyCatalog.enemyOutfits.Values);
                break;
            case ExportType.enemy_influencers:
                LayOut(BattleEnemyCatalog.enemyInfluencerOutfits.Values);
                break;
        }
    }

    protected override WindowFrame Build() => Kit.Window("Characters",
        Kit.Row(
            Group("Managers", () => Init(ExportType.managers)),
            Group("Bank", () => LayOut(Logged(BalloonLine, From(1000, GetFixedInfluencerOutfit)))),
            Group("Customers", () => LayOut(Logged("Creating Random Customers",
                Enumerable.Range(0, amountRandomCustomers).Select(_ => GetRandomCustomerOutfit()))))),
        Kit.Row(
            Group("Rivals", () => Init(ExportType.enemies)),
            Group("Rival influencers", () => Init(ExportType.enemy_influencers))),
        Kit.List(gallery).Tall(1100));

    static KitButton Group(string name, Action show) => Kit.Button(Tone.Blue, show, Kit.Outlined(name, TextSize.Small)).Growing();

    /// <summary>The looks of a group, which says in the log that it is being laid out.</summary>
    static IEnumerable<CharacterOutfitModel?> Logged(string line, IEnumerable<CharacterOutfitModel?> looks)
    {
        // This is an iterator, so the line is logged only once the looks are pulled: at once where
        // Init spreads them into a list, but inside LayOut for the Bank and Customers buttons.
        Log.Info(line);
        foreach (var look in looks)
            yield return look;
    }

    /// <summary>The looks from an id up to the first gap.</summary>
    static IEnumerable<CharacterOutfitModel?> From(int firstID, Func<int, CharacterOutfitModel?> lookOf) =>
        Enumerable.InfiniteSequence(firstID, 1).Select(lookOf).TakeWhile(look => look is not null);

    /// <summary>Each section starts a new row.</summary>
    void LayOut(params IEnumerable<CharacterOutfitModel?>[] sections)
    {
        charCounter = 0;
        // Without this, each group would be added below the one before.
        gallery.DestroyChildren();
        foreach (var section in sections)
        {
            var grid = Kit.Grid(amountHorizontal).Also(gallery.Add);
            // OfType drops nulls, so a missing look takes up neither a cell nor a number.
            foreach (var look in section.OfType<CharacterOutfitModel>())
                InstantiateCharacter(grid, look);
        }
    }

    void InstantiateCharacter(Grid grid, CharacterOutfitModel look)
    {
        var person = new CharacterHandler { character = { IsStill = true } };
        // Counts up before it prints, so the first figure after a reset is number 1.
        grid.Add(Kit.Column(person.Node.InWidget(1.1f, Anchor.Bottom).Tall(184), Kit.Note($"{++charCounter}")).Spaced(4));
        person.SetCharacterOutfit(look);
        person.SetEmotion(Emotion.happy_atUser);
    }
}
