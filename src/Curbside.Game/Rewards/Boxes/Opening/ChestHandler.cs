using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>
/// The screen on which a box is opened: the closed box, one item for each tap, and an overview. All loot is granted before
/// any of it is shown, so quitting on the way loses nothing.
/// </summary>
public sealed class ChestHandler : Singleton<ChestHandler>
{
    const float HoldOffSeconds = 0.25f, NewCardHoldOffSeconds = 0.95f;

    public static readonly Signal OnBoxClosed = new();

    readonly IntroHandler intro = new();
    readonly OutroHandler outroHandler = new();
    readonly Widget panels = new Widget().Covering();
    readonly Queue<LootPanel> lootPanels = [];
    readonly List<LootItem> loot = [];
    Button screen = null!;
    Routine? holdOff;
    bool allowNext;

    public bool IsShown => screen.Active;

    /// <summary>The one way to open a box, wherever it comes from.</summary>
    /// <param name="worldCoins">The coin total that the box was shown with, where it was: its coins are a share of it.</param>
    public void OpenLootBox(string boxType, double? worldCoins = null)
    {
        ViewHandler.Live.SetMode(ViewHandler.Mode.FullScreenWindow);
        if (!IsShown)
            WindowHelper.WindowOpened();

        Reset();
        intro.Prepare(boxType);
        screen.Active = true;
        HoldOff(HoldOffSeconds);
        BoxHandler.OpenLootBox(boxType, worldCoins);
        AudioManager.Live.Play("ChestDrop");
    }

    public void QueueItemForPresentation(LootItem item)
    {
        lootPanels.Enqueue(item switch
        {
            { card: null } => new ChestCoinsGemsHandler(item),
            { IsNewCard: true } => new ChestNewItemHandler(item.card),
            _ => new ChestPowerPointsHandler(item.card, (int)item.amount),
        });
        loot.Add(item);
    }

    public void NextButtonClick()
    {
        if (!allowNext)
            return;

        allowNext = false;
        panels.DestroyChildren();
        if (lootPanels.TryDequeue(out var panel))
            Show(panel);
        else
            ShowOverview();
    }

    public void Close()
    {
        if (!IsShown)
            return;

        AudioManager.Live.Play("Close");
        ViewHandler.Live.SetMode(ViewHandler.Mode.MainWorld);
        OnBoxClosed.Raise();
        LootFlights.Play([.. loot], runner: this);
        Reset();
        WindowHelper.WindowClosed();
    }

    protected override Node Build() =>
        new Canvas(Layer.Overlay, screen = new Button(Tapped, intro, panels, outroHandler).Covering().Hidden());

    void Tapped()
    {
        if (outroHandler.IsRunning)
            outroHandler.OnClick();
        else
            NextButtonClick();
    }

    void Show(LootPanel panel)
    {
        AudioManager.Live.Play("ChestItem");
        intro.Burst(itemsLeft: lootPanels.Count);
        Log.Guard(() => panels.Add(panel)); // A panel that cannot be built must not trap the player on this screen.
        if (panel is ChestNewItemHandler)
            AudioManager.Live.Play("Upgrade");
        HoldOff(panel is ChestNewItemHandler ? NewCardHoldOffSeconds : HoldOffSeconds);
    }

    void ShowOverview()
    {
        AudioManager.Live.Play("ChestFinal");
        intro.HideBox();
        outroHandler.ShowCards(loot, onDone: Close);
    }

    void HoldOff(float seconds)
    {
        holdOff?.Stop();
        holdOff = After(seconds, () => allowNext = true);
    }

    void Reset()
    {
        screen.Active = outroHandler.Node.Active = allowNext = false;
        panels.DestroyChildren();
        lootPanels.Clear();
        loot.Clear();
    }
}
