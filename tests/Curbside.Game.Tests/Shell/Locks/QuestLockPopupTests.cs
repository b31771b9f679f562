/*
 * Opens the locked map's pop-up and looks just before and just after five seconds, with nine
 * finished quests showing that no more than the seven segments light up.
 */
using Curbside.Game.Shell.Locks;

namespace Curbside.Game.Tests.Shell.Locks;

public class QuestLockPopupTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 7)]
    public void The_locked_map_shows_the_quests_done_of_seven_for_five_seconds(int done, int lit)
    {
        using var game = TestGame.New().WithQuestsDone(done);
        var popup = Popup_HomeLocked.Live;

        popup.Open();
        game.Wait(4.9);
        Assert.Equal((true, 7, lit),
            (popup.isOpen, popup.questFillers.Count, popup.questFillers.Count(filler => filler.IsReached)));

        game.Wait(0.2);
        Assert.False(popup.isOpen);
    }
}
