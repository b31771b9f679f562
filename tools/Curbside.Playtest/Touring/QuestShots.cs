/*
 * Builds the tour's shots of quests in the list, in their info window and in the replay modes. An
 * arrange action opens chosen quests or switches to a replay mode, then sets progress through
 * Advance; Inspect does the same and opens the window on the quest.
 */
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Views;
using Curbside.Game.Store.Wallet;

namespace Curbside.Playtest.Touring;

static class QuestShots
{
    /// <summary>
    /// Replay ids, as SwitchStateToReplay takes them.
    /// </summary>
    const int QuestDash = 1, TimeRace = 2, AllTrucks = 3;

    public static IEnumerable<Shot> All =>
    [
        new("QuestUI-first", game => Advance(game.OpenQuests(1)[0], 1)),
        new("QuestUI-two", game => Advance(game.OpenQuests(6, 7)[0], 0.6)),
        InWorld(2, "QuestUI-three", game => Advance(game.OpenQuests(35, 44, 48), 1, 0.8, 1)),
        InWorld(21, "QuestUI-quest-dash", game => Advance(StartQuestDash(game), 1, 0.3, 0)),
        InWorld(21, "QuestUI-time-race", game =>
        {
            game.SwitchStateToReplay(TimeRace);
            PurchasingPower.AddCoinsRaw(640_000);
        }),
        InWorld(21, "QuestUI-all-trucks", game =>
        {
            game.SwitchStateToReplay(AllTrucks);
            // Both booths are marked unlocked before the report, so whatever counts them on the
            // report finds both.
            GameData.Booths[2].Unlocked = GameData.Booths[3].Unlocked = true;
            QuestHandler.ReportBoothUnlocked(3);
        }),
        new("WindowQuestInfo-done", game => Inspect(game.OpenQuests(1)[0], 1)),
        // Coins beyond ten thousand, whose bounds are written to two decimals as the box writes what it pays.
        new("WindowQuestInfo-done-rich", game =>
        {
            // Set before Inspect, so the window is filled with this balance in place.
            GameData.Main.TotalCoinsWorld = 61_234;
            Inspect(game.OpenQuests(1)[0], 1);
        }),
        InWorld(2, "WindowQuestInfo-hashtag", game => Inspect(game.OpenQuests(47)[0], 0.4)),
        InWorld(21, "WindowQuestInfo-replay", game => Inspect(StartQuestDash(game)[0], 1)),
        InWorld(21, "OutfitBoostButtonPrefab", game =>
        {
            OutfitBoostHandler.ActivateBoost("BC_B");
            // The index spaces the three buttons evenly about the middle: 2 * index - 2 gives x =
            // -2, 0 and 2.
            foreach (var (index, outfit) in new[] { "FI_B", "BC_B", "CM_H" }.Index())
                game.Show(new OutfitBoostButtonPrefab(() => outfit).Node.At(2 * index - 2, Camera.Main!.Node.Position.Y));
        }),
    ];

    static Shot InWorld(int world, string name, Action<TestGame> arrange) =>
        new(name, arrange) { Start = game => game.WithSave(LateGame.State(game.Now, world)).Launch(), SettleSeconds = 0.8f };

    static IReadOnlyList<QuestModel> StartQuestDash(TestGame game)
    {
        // The mode is switched before its quests are opened.
        game.SwitchStateToReplay(QuestDash);
        return game.OpenQuests(61, 62, 63);
    }

    /// <summary>
    /// Pairs quests and shares by position. Zip stops at the shorter list, so a quest without a
    /// share is left as it was, with no error.
    /// </summary>
    static void Advance(IReadOnlyList<QuestModel> quests, params double[] shares)
    {
        foreach (var (quest, share) in quests.Zip(shares))
            Advance(quest, share);
    }

    static void Advance(QuestModel quest, double share)
    {
        // A share of the target, not an amount: 0.6 of a target of 50 sets 30, and 1 reaches it
        // exactly. The value is written first, then checked for completion, then announced to the
        // listeners.
        quest.ReachedValue = quest.TargetValue * share;
        QuestHandler.CheckDone(quest);
        QuestHandler.OnQuestProgress.Raise();
    }

    static void Inspect(QuestModel quest, double share)
    {
        Advance(quest, share);
        WindowQuestInfo.Live.Init(quest);
    }
}
