/*
 * Runs one truck frame by frame. Update sends out customers on a timer, and CustomerArrived moves
 * them from the walking queue into the record's queue. While a manager is at work or a tap is
 * pending, Produce times the serve, and Serve then adds the coins and removes the customer. The
 * record must be bound before Start, which already reads it. NextCustomerTimer has two writers:
 * CalculateNextTimer sets it from the boosts, and the speed-serve rush overwrites it at every
 * step.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Customers;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Booths.Trucks;

/// <summary>The logic of one truck. This file: customers come, wait in line and are served.</summary>
public sealed partial class BoothHandler(QueueUI queueUI, BoothUI boothUI, OrderPalletUI palletUI) : Component
{
    /// <summary>
    /// A manager with 0.1 seconds of automation time or less left counts as asleep.
    /// </summary>
    const float AsleepBelow = 0.1f, RushServeSeconds = 1.4f;
    const int CoinsPerServe = 4;

    public static readonly Signal OnLevelUpBooth = new();
    public static readonly Signal OnUnlockBooth = new();
    public static readonly Signal OnWakeUpBooth = new();

    /// <summary>Customers on their way, who do not count towards the queue's limit yet.</summary>
    readonly Queue<double> walkingQueue = [];

    /// <summary>
    /// The first counts the seconds of the current serve, the second those since a new customer was
    /// last due.
    /// </summary>
    float timerProd, timerMark;
    /// <summary>
    /// A tap sets it and the end of a serve clears it, so a single tap leads to one serve.
    /// </summary>
    bool runTriggered;

    /// <summary>The live record, bound when the world is put together.</summary>
    public BoothModel data { get; set; } = null!;

    public CustomersHandler customersHandler { get; set; } = null!;
    public QueueUI queueUI { get; } = queueUI;
    public BoothUI boothUI { get; } = boothUI;
    public OrderPalletUI palletUI { get; } = palletUI;

    /// <summary>From 0 to 1: how far the current serve has come.</summary>
    public float CurrentProductionProgress { get; private set; }

    /// <summary>Seconds that a serve takes.</summary>
    public float NextCustomerTimer { get; private set; }

    public bool SupplyInfinite { get; private set; }
    public bool SpeedServe { get; private set; }
    public int CurrentQueueLength => data.CurrentQueue.Count;
    public bool HasProduct => data.AssignedProductID > 0;
    public bool AutomationRunning => data.AutomationTime > AsleepBelow;

    /// <summary>Seconds from one new customer to the next.</summary>
    public float NewCustomerEntryTimer => data is { ID: 1, Managed: false } ? 5 : CurrentQueueLength <= 2 ? 2.5f : 4;

    /// <summary>The truck in a slot of the current world, if there is such a slot.</summary>
    public static BoothHandler? Find(int boothID) =>
        GameObjectConnectLayer.instance?.GetBoothObjectByID(boothID)?.Get<BoothHandler>();

    /// <summary>Serves one customer by hand. Taps during that serve add nothing.</summary>
    public void SellToCustomerClick()
    {
        if (CurrentQueueLength == 0)
        {
            AudioManager.Live.Play("ServeClickNoCustomer");
            boothUI.ShowNoCustomers();
            return;
        }

        AudioManager.Live.Play("Select");
        // The serve itself happens in Produce, over the frames that follow.
        runTriggered = true;
        if (TutorialManager.TutorialConditions.AllowQuestTrigger_e)
            TutorialManager.ExternalTriggers.ShowQuestAltTrigger = true;
        boothUI.HideNoCustomers();
    }

    public void CustomerArrived()
    {
        // Customers are matched by order, not identity: whoever arrives takes the value that was
        // sent first. An arrival with nothing left in the queue is ignored.
        if (!walkingQueue.TryDequeue(out var customer))
            return;

        data.CurrentQueue.Enqueue(customer);
        CalculateNextTimer();
    }

    /// <summary>Takes coins off the trailer; the caller takes no more than there are.</summary>
    public void ReduceCoins(double amount)
    {
        // Compared before the subtraction. Taking 100 of 100 coins leaves none, so the trailer is
        // then reduced at its next refresh.
        var someRemain = data.CurrentCoins > amount;
        data.CurrentCoins -= amount;
        if (someRemain)
            boothUI.trailerUI.ReduceToCurrentHandlerValue();
        else
            boothUI.trailerUI.ReduceAtNextRefresh();
        WindowBoothUI.instance?.UpdateUI();
    }

    public void ReceiveSupply(double amount) => data.CurrentSupply += amount;

    /// <summary>
    /// Adds to the time already waited. The timer goes back to 0 when it runs out, so even a large
    /// amount brings only one customer early.
    /// </summary>
    public void SpeedUpQueueBuilding(float seconds) => timerMark += seconds;

    /// <summary>Sends one more customer, however long the queue is.</summary>
    public void BuildQueueExternally() => SendCustomer(GameObjectConnectLayer.Live.MarketingHandler.ProvideBonusCustomers());

    /// <summary>After a moment, serves about that many customers in a rush.</summary>
    public void ProcessSpeedServeAdOffer(int amount) => Run(ServeInARush(amount));

    public void ProcessFillSupplyGemPurchase(float seconds) => Run(KeepSupplyFull(seconds));

    /// <summary>
    /// During a customer boost the rush time applies. Otherwise the base time is multiplied by the
    /// lab and outfit factors, both of which act on time: 10 seconds with 0.5 and 0.8 would become
    /// 4.
    /// </summary>
    public void CalculateNextTimer() => NextCustomerTimer = AdOfferHandler.instance is { customerBoostCustomersLeft: > 0 }
        ? RushServeSeconds
        : GameConstants.boothServeTimer * LabSpeedMultiplier * OutfitSpeedTimeFactor;

    /// <summary>
    /// The two card factors are stored, not worked out on each read, so any signal that can change
    /// a card or its assignment has to recompute them here.
    /// </summary>
    protected override void Enabled()
    {
        Listen(BoxHandler.OnCollectiblesChanged, CheckManaged);
        Listen(WindowAssignUI.OnAssignmentChangedEvent, CheckInfluencer);
        Listen(AssignAndUpgrade.OnUpgradeCollectibleEvent, CheckManaged);
        Listen(AssignAndUpgrade.OnUpgradeCollectibleEvent, CheckInfluencer);
        Listen(PurchasingPower.OnCoinPPChanged, CalculateNextTimer);
    }

    protected override void Start()
    {
        // The card factors come first, because the productivity calculated at the end depends on
        // what they make of the output.
        CheckManaged();
        CheckInfluencer();
        // The record can already hold customers at the start, so their figures are created to
        // match.
        customersHandler.CreateWaitingCustomers(CurrentQueueLength, queueUI);
        CalculateNextTimer();
        SupplyInfinite = !TutorialManager.SupplyTurnedOn;
        ProductivityCalculator.CalculateProductivity();
    }

    protected override void Update()
    {
        if (!data.Unlocked)
            return;

        // Read once, before the time is reduced below, so that the whole frame works with one
        // answer.
        var managerAtWork = data.Managed && AutomationRunning;
        // An open old world stops both the customers and the serving, but the automation time
        // below still runs down.
        if (!OldWorldLogicHandler.AnyOldWorldOpen)
        {
            BuildCustomerQueue();
            if (HasProduct && (managerAtWork || runTriggered))
                Produce();
        }

        if (managerAtWork)
            data.AutomationTime -= Time.Delta;
    }

    void BuildCustomerQueue()
    {
        timerMark += Time.Delta;
        if (timerMark <= NewCustomerEntryTimer)
            return;

        // Restarts before the checks, so if the queue is full or no customer is provided, the next
        // attempt comes a full interval later.
        timerMark = 0;
        var customer = GameObjectConnectLayer.Live.MarketingHandler.ProvideCustomer();
        if (customer > 0 && CurrentQueueLength < GameConstants.maxQueueLength)
            SendCustomer(customer);
    }

    /// <summary>
    /// Each figure created needs its value in the walking queue, because CustomerArrived takes off
    /// one value for each arrival.
    /// </summary>
    void SendCustomer(double customer)
    {
        customersHandler.CreateCustomers(1, queueUI.GetLastPositionInQueue(), rejection: false, queueUI, data.ID, boothUI.facing);
        walkingQueue.Enqueue(customer);
    }

    void Produce()
    {
        if (CurrentQueueLength == 0)
        {
            CurrentProductionProgress = 0;
            return;
        }

        timerProd += Time.Delta;
        // With 1.5 of 6 seconds gone the progress is 0.25.
        CurrentProductionProgress = timerProd / NextCustomerTimer;
        if (timerProd <= NextCustomerTimer)
            return;

        (CurrentProductionProgress, runTriggered, timerProd) = (0, false, 0);
        // The timer and the tap have been cleared by now, so the next serve starts from zero and
        // time beyond the limit is not carried over.
        Serve();
        CalculateNextTimer();
    }

    void Serve()
    {
        if (!TutorialManager.SupplyTurnedOn)
            data.CurrentSupply = Output * 10;

        // Read once, so that the coins added and the amount reported to the quests agree.
        var amount = BoostedOutput;
        if (TutorialManager.TutorialConditions.ServeCustomers)
            TutorialManager.DeactivateGreenArrow();

        data.CurrentCoins += amount;
        QuestHandler.ReportCustomersServed(amount, data.ID, data.AssignedProductID, ProductTags);

        // The record and the visible queue each lose one customer before their lengths are
        // compared.
        data.CurrentQueue.Dequeue();
        queueUI.DequeueCustomer(data.AssignedProductID);
        queueUI.CheckQueueDiscrepancy(CurrentQueueLength);
        boothUI.ProductionFinished(CoinsPerServe, OutfitOutputBoostAmount);
    }

    IEnumerable<Wait> ServeInARush(int customers)
    {
        const float Step = 0.1f;

        yield return Wait.Seconds(2);
        // Ten customers make a rush of 14 seconds. The flag and the serve time are set again at
        // each step, because CalculateNextTimer can put the normal time back in the meantime.
        for (var left = customers * RushServeSeconds; left > 0; left -= Step)
        {
            (SpeedServe, NextCustomerTimer) = (true, RushServeSeconds);
            yield return Wait.Seconds(Step);
        }

        SpeedServe = false;
    }

    IEnumerable<Wait> KeepSupplyFull(float seconds)
    {
        const float Step = 0.5f;

        palletUI.BoostanimationActive(true);
        // The time is used up in whole steps: 1.2 seconds take three of them, so the boost lasts
        // 1.5.
        for (var left = seconds; left > 0; left -= Step)
        {
            SupplyInfinite = true;
            yield return Wait.Seconds(Step);
        }

        SupplyInfinite = false;
        palletUI.BoostanimationActive(false);
    }
}
