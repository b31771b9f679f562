/*
 * Lays out the quest window from top to bottom: the quest with its progress bar, the trucks that
 * suit it, the reward, the box preview and the button. Build creates the widgets once and keeps
 * those that change in fields, which are null until then. Init fills them through ShowTrucks,
 * ShowReward and Show, while later quest progress runs Show alone.
 */
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Quests.Views;

public sealed partial class WindowQuestInfo
{
    /// <summary>
    /// Show sets this animator flag from CanCollect, so the jiggle starts and stops together with
    /// the button and the shine.
    /// </summary>
    const string Ready = "ready";

    readonly BoxContentPreviewPrefabUI boxPreview = new();
    Image titleIcon = null!, shine = null!, rewardPicture = null!;
    Label questText = null!, ticketAddText = null!;
    Bar sliderFill = null!;
    Widget continuesText = null!, truckDisplayPanel = null!, truckDisplayContentParentPanel = null!, rewardPanel = null!;
    CaptionButton openBox = null!;
    Animator rewardAnimator = null!;

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Quests.Title,
        Kit.Panel(Theme.Sky, Kit.Row(
            Kit.Disc(Color.White, titleIcon = Kit.Icon(null, 170)).Sized(240),
            Kit.Column(
                questText = Kit.Heading().Wrapping().Aligned(Align.Start),
                sliderFill = Kit.Bar().Tall(60)
                    .Also(bar => bar.Label.Style = bar.Label.Style with { Size = (float)TextSize.Small }),
                continuesText = Kit.Row(
                    Kit.Icon("icon_clock", 44),
                    Kit.Note(ScriptLocalization.Quests.IdleInfo).Aligned(Align.Start).Growing()).Spaced(10))
            .Growing()).Spaced(36)).Padded(32, 28),
        truckDisplayPanel = Kit.Panel(Kit.Column(
            Kit.Heading(ScriptLocalization.Quests.AvailableTrucks, TextSize.Normal),
            truckDisplayContentParentPanel = Kit.Row().Spaced(8))),
        rewardPanel = Kit.Panel(
            shine = Kit.Shine(520),
            Kit.Column(Kit.Heading(ScriptLocalization.Quests.Reward, TextSize.Normal), Reward()).Spaced(0)).Clipping(),
        boxPreview,
        openBox = Kit.Button(ScriptLocalization.Quests.OpenBox, OpenBoxButtonOnClick).Tall(136).Pulsing(0.015f));

    /// <summary>The box or the tickets, which jiggle when they can be had.</summary>
    Stack Reward()
    {
        rewardPicture = Kit.Icon(null, 260);
        // The wave's input runs from 0 to 3 in the first 45 percent of the loop, about 0.63 of 1.4
        // seconds, then stays there, so the picture jiggles in a burst and rests before the next.
        rewardAnimator = rewardPicture.Attach(new Animator { OnlyWhenDrawn = true })
            .While(Ready, Clip.Loop(1.4f, t => rewardPicture.Rotation = 7 * Ease.Wave(3 * Ease.Between(0, 0.45f, t))));
        return Kit.Row(rewardPicture, ticketAddText = Kit.Outlined(size: TextSize.Huge)).Tall(290);
    }
}
