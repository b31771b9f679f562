/*
 * The exact JSON text of saved records is pinned down, including the order of members and which
 * members are left out. `Records` maps each expected text to the object that must produce it, and
 * the theory receives just the text and looks the object up again.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;

namespace Curbside.Game.Tests.Core.State;

public class SaveJsonTests
{
    /// <summary>
    /// The UTC kind gives the "Z" at the end of the written time, and the 823 milliseconds give its
    /// fraction.
    /// </summary>
    static readonly DateTime Moment = new(2024, 3, 5, 17, 2, 11, 823, DateTimeKind.Utc);

    /// <summary>
    /// Several rules show in these pairs: names, target values and total times are not written, NaN
    /// becomes a quoted string, and an enum is a name as a dictionary key but a number as a value,
    /// as with "Grill" and 4.
    /// </summary>
    static readonly Dictionary<string, object> Records = new()
    {
        ["""{"ID":71,"Level":2,"Amount":5}"""] = new BoothProductModel(71, level: 2, amount: 5) { Name = "Cheeseburger" },
        ["""{"ID":50,"Level":1,"Amount":0}"""] = new InfluencerModel(50, level: 1),
        ["""{"ID":3,"ReachedValue":1E+17,"Done":false,"TimeStarted":"2024-03-05T17:02:11.823Z"}"""] =
            new QuestModel(3, reachedValue: 1e17, targetValue: 9) { TimeStarted = Moment },
        ["""{"Key":"UnlockLab","EndDate":"0001-01-01T00:00:00"}"""] =
            new TimedElementsModel { Key = "UnlockLab", TotalTimeSeconds = 60 },
        ["""{"Level":0,"ManagerBought":false,"CoinsAmount":"NaN","Unlocked":false,"AutomationTime":100.0}"""] =
            new CoinCollectModel { CoinsAmount = double.NaN, AutomationTime = 100 },
        ["""{"CurrentLab":{"LabSlot2":4},"UpgradeLevel1":{"Grill":2},"UpgradeLevel2":{}}"""] = new LabModel
        {
            CurrentLab = { ["LabSlot2"] = LabHandler.UpgradeTypes.Pizza },
            UpgradeLevel1 = { [LabHandler.UpgradeTypes.Grill] = 2 },
        },
        ["""{"UtcDateCreate":"2021-01-01T00:00:00","ID":{"Item1":"a","Item2":"b"},"Clicked":false}"""] =
            new StorePersistenceModel.SpecialOffer { UtcDateCreate = new(2021, 1, 1), ID = ("a", "b") },
        ["""{"CurrentBattleID":0,"CurrentBackgroundID":0,"Rewards":[],"MaxBattleIDPassed":-1}"""] = new PersistenceBattleModel(),
    };

    public static TheoryData<string> SavedForms => [.. Records.Keys];

    [Theory]
    [MemberData(nameof(SavedForms))]
    public void Records_keep_the_form_that_saves_and_the_back_end_rely_on(string json) =>
        Assert.Equal(json, SaveJson.Write(Records[json]));

    /// <summary>
    /// The text is compared from its first character, so moving a member ahead of `WorldReplay`
    /// fails here.
    /// </summary>
    [Fact]
    public void The_replay_and_its_results_are_written_first() =>
        Assert.StartsWith("""{"WorldReplay":{"WorldReplayResults":{},"CurrentWorldID":0""", SaveJson.Write(new GameDataModel()));
}
