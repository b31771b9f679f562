using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Shell.Stations;

/// <summary>The top of a station's window: its picture, its level, and the way to the next milestone and its reward.</summary>
public sealed class MilestonePanel : Image
{
    static readonly ParticleStyle Cheer = new()
    {
        Burst = 9,
        Area = new(340, 30),
        Speed = (80, 260),
        Direction = (40, 140),
        Size = (26, 52),
        Lifetime = (0.4f, 0.7f),
        Drag = 2,
        Colors = [Color.White, Theme.Gold, Theme.Green],
    };

    readonly Label levelText = Kit.Heading(size: TextSize.Title).Aligned(Align.Start);
    readonly Label nextBoostText = Kit.Note().Aligned(Align.Start);
    readonly Label levelGoalAmount = Kit.Outlined(size: TextSize.Small).Pinned(Anchor.BottomRight, -8, 8);
    readonly ParticleEmitter particles = new(Kit.Sprite("fx_sparkle"), Cheer);
    readonly Animator hop = new() { OnlyWhenDrawn = true };
    readonly bool withRewards;

    /// <param name="picture">The station, which gets 340 x 290 pixels.</param>
    /// <param name="withRewards">Whether its milestones bring rewards, which the panel then shows.</param>
    public MilestonePanel(Widget picture, bool withRewards = true) : base(Kit.Sprite("kit_fill"))
    {
        this.withRewards = withRewards;
        (Color, Padding) = (Theme.Sky, new Insets(36, 18, 44, 18));
        var stage = new Widget(picture).Sized(340, 290).With(hop);
        hop.OnTrigger("hop", new(0.22f, t => stage.LocalScale = new(1 + 0.06f * Ease.Hump(t))));

        Add(Kit.Row(stage, Kit.Column(
            levelText,
            Kit.Row(Bar.Growing().Holding(particles), Reward.Holding(levelGoalAmount)).Spaced(-16),
            nextBoostText,
            Extras).Spaced(2).Growing()).Spaced(28));
    }

    public Bar Bar { get; } = Kit.Bar().Tall(48);

    /// <summary>The next milestone's reward, from where it flies to its counter.</summary>
    public Image Reward { get; } = Kit.Icon(null, 84);

    /// <summary>Room for small badges under the level, such as the lab's.</summary>
    public Stack Extras { get; } = Kit.Row().Aligned(Align.Start).Spaced(12);

    /// <summary>The bar is neither quite empty at one milestone nor quite full at the next.</summary>
    public static float SliderValueHelper(int shownLevel, int stationLevel)
    {
        var (last, next) = (LastMajorUpgradeLevel(stationLevel), NextMajorUpgradeLevel(stationLevel));
        return ((float)(shownLevel - last) / (next - last) + 0.1f) / 1.2f;
    }

    /// <param name="reachableLevel">Where a tap on the level-up button would lead.</param>
    public void Show(StationType station, int level, int reachableLevel)
    {
        levelText.Text = ScriptLocalization.Windows.StationLevel.With("LEVEL", level);
        nextBoostText.Text = ScriptLocalization.Windows.StationNextBoost.With("LEVEL", NextMajorUpgradeLevel(level));
        (Bar.Value, Bar.Preview) = (SliderValueHelper(level, level), SliderValueHelper(reachableLevel, level));

        nextBoostText.Active = withRewards;
        var (type, sprite, amount) = NextReward(level, station);
        Reward.Active = withRewards && type != RewardType.None;
        if (Reward.Active)
            (Reward.Sprite, levelGoalAmount.Text) = (Kit.Sprite(sprite), $"+{amount}");
    }

    /// <summary>For a level that has just been bought.</summary>
    public void Celebrate()
    {
        particles.Play();
        hop.SetTrigger("hop");
    }
}
