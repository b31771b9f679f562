using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Quests.Views;

/// <summary>
/// One quest in full. Once it is done, this is where its box is opened or, in a replay, its tickets are claimed.
/// </summary>
public sealed partial class WindowQuestInfo : WindowObject<WindowQuestInfo>
{
    const int LastQuestWithoutIdleNote = 9;

    QuestModel? quest;

    bool CanCollect => quest is { Done: true, IsOpen: true };

    public void Init(QuestModel shown)
    {
        quest = shown;
        ShowTrucks(shown);
        ShowReward(shown);
        Show(shown);
        Open();
    }

    public void UpdateUI()
    {
        if (quest is not null && isOpen)
            Show(quest);
    }

    public void OpenBoxButtonOnClick()
    {
        if (quest is null || !CanCollect)
            return;

        if (GameData.InReplay)
        {
            ClaimTickets(quest);
            return;
        }

        if (GameData.CurrentPlayMode == GameData.PlayMode.Normal)
            OpenBox(quest, boxPreview.Shown?.WorldCoins);
        Close();
    }

    protected override void Enabled() => Listen(QuestHandler.OnQuestProgress, UpdateUI);

    /// <param name="worldCoins">The coin total that the reward was shown with: the box pays within what the player read.</param>
    static void OpenBox(QuestModel done, double? worldCoins)
    {
        QuestCatalog.CheckManagerGrantEligibility(done.ID);
        ChestHandler.Live.OpenLootBox(done.BoxReward, worldCoins);
        QuestHandler.ReportRewardEarned(done.ID);
        QuestCatalog.CheckNotificationTrigger(done.ID);
    }

    /// <summary>Whether the player owns a dish with the tag that this booth could sell.</summary>
    static bool CanServe(BoothModel booth, ProductCatalog.ProductTags tag) =>
        booth.Unlocked && GameData.Main.Inventory.BoothProducts.Keys.Any(id =>
            ProductCatalog.ReturnCompleteProduct(id) is { } product && product.Tags.Contains(tag)
            && product.Type == ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, booth.ID));

    void Show(QuestModel shown)
    {
        shown.ShowIcon(titleIcon, truckScale: 1.6f);
        questText.Text = shown.Description;
        shown.Fill(sliderFill);
        sliderFill.Label.Text = NumberFormat.Default(shown.ShownProgress).TrimEnd() + shown.OutOfTarget;
        continuesText.Active =
            QuestCatalog.QuestCanRunInBackground(shown.Type) && GameData.Main.MaxQuestID > LastQuestWithoutIdleNote;
        openBox.Active = shine.Active = CanCollect;
        rewardAnimator.SetBool(Ready, CanCollect);
        ShowTickets();
    }

    /// <summary>What a replay's quest brings as it stands now: each claim may change what the next one is worth.</summary>
    void ShowTickets()
    {
        var inReplay = GameData.InReplay;
        (ticketAddText.Active, ticketAddText.Text) = (inReplay, inReplay ? $"+{WorldReplayHandler.TicketsForConversion}" : "");
    }

    void ShowTrucks(QuestModel shown)
    {
        truckDisplayPanel.Active = QuestCatalog.QuestShouldShowTruckDisplay(shown.Type);
        truckDisplayContentParentPanel.DestroyChildren();
        if (shown.Objective is not { } tag)
            return;

        foreach (var booth in GameData.Booths.Values.Where(booth => CanServeLogged(booth, tag)))
            truckDisplayContentParentPanel.Add(new SmallTruckElementPrefab(size: 112).Init(booth.ID));
    }

    /// <summary>A truck that cannot be looked into is left out, and the others are still shown.</summary>
    static bool CanServeLogged(BoothModel booth, ProductCatalog.ProductTags tag)
    {
        try
        {
            return CanServe(booth, tag);
        }
        catch (Exception exception)
        {
            Log.Error($"DISPLAY ERROR for truck at ID {booth.ID}\n{exception.Message}");
            return false;
        }
    }

    void ShowReward(QuestModel shown)
    {
        var inReplay = GameData.InReplay;
        boxPreview.Node.Active = !inReplay;
        boxPreview.Init(shown.BoxReward);
        rewardPanel.Active =
            !inReplay || WorldReplayHandler.CurrentEventInstanceType == WorldReplayCatalog.EventInstanceType.FinishWorld;
        rewardPicture.Sprite = inReplay ? Kit.Sprite(Currency.TicketsA) : BoxCatalog.BoxTypes.SpriteForBoxType(shown.BoxReward);
        openBox.Label.Text = inReplay ? ScriptLocalization.Buttons.Claim : ScriptLocalization.Quests.OpenBox;
    }

    void ClaimTickets(QuestModel done)
    {
        Run(FlyTicketsAndClose(done, WorldReplayHandler.TicketsForConversion));
        QuestHandler.ReportRewardEarned(done.ID);
        WorldReplayHandler.GrantNextTickets();
        QuestUI.instance?.UpdateTicketAmounts();
        UpdateUI();
    }

    IEnumerable<Wait> FlyTicketsAndClose(QuestModel done, int tickets)
    {
        foreach (var wait in ReplayStatus.FlyTickets(tickets, rewardPicture.Position))
            yield return wait;

        // The player may have closed the window meanwhile, and even opened another quest.
        if (isOpen && quest == done)
            Close();
    }
}
