using Curbside.Game.Core.State;
using Curbside.Game.Worlds.Replay;
using Curbside.Playtest.Playing.Acting;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Playtest.Playing;

/// <summary>
/// Tries each replay as the player who has just opened it: from the campaign's save of that moment, it comes back when
/// the replay's event begins, enters it from the hub, and plays it in the campaign's visits until it is over or the
/// event ends.
/// </summary>
/// <param name="diary">Gets a line after each visit.</param>
sealed class Replays(int seed, TextWriter diary)
{
    /// <summary>Coming back this long after an event has begun leaves room for the loading.</summary>
    static readonly TimeSpan Lateness = TimeSpan.FromMinutes(1);

    static bool IsOver(int replayID) => GameData.WorldReplay.WorldReplayResults.ContainsKey(replayID);

    public IEnumerable<ReplayRecord> PlayAll(IEnumerable<ReplayFork> forks) =>
        forks.SelectMany(fork => fork.ReplayIDs.Select(id => Play(fork, id)));

    ReplayRecord Play(ReplayFork fork, int replayID)
    {
        var record = new ReplayRecord(eventElementCatalog[replayID], fork.World);
        var folder = fork.Copy();
        try
        {
            using var game = new TestGame(folder) { Seed = seed };
            game.Clock.SetUtcNow(NextEventWith(replayID, after: fork.At));
            var player = new Player(game.Launch());
            var end = game.Now + EventAt(game.Now).Remaining;
            player.EnterReplay(replayID);

            while (!IsOver(replayID) && (record.Visits == 0 || game.Now + Campaign.Absence < end))
            {
                if (record.Visits > 0)
                    game.Pause(Campaign.Absence);
                for (var leave = player.Now + Campaign.VisitSeconds; player.Now < leave && !IsOver(replayID);)
                    player.TakeTurn(secondsLeft: leave - player.Now);
                record.Visits++;
                diary.WriteLine($"Replay {replayID}.{record.Visits}: "
                    + (IsOver(replayID) ? "over" : $"{Describe.Market}; {Describe.Quests}")); // Once over, it has been left.
            }

            if (GameData.WorldReplay.WorldReplayResults.GetValueOrDefault(replayID) is { LastScore: var score })
            {
                var isRace = record.Element.EventInstanceType == EventInstanceType.FixedTime;
                record.Hours = isRace ? record.Element.Target : score / TimeSpan.SecondsPerHour; // A race scores coins.
            }
            return record;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A little after the start of the next event that offers a replay, so that it has all its time.</summary>
    static DateTimeOffset NextEventWith(int replayID, DateTimeOffset after)
    {
        var time = after.UtcDateTime;
        do
            time += EventAt(time).Remaining + Lateness;
        while (!eventSchemas[EventAt(time).ID].ReplayIDs.Contains(replayID));
        return time;
    }
}
