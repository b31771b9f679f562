/*
 * Shows the total earned against the next stage's threshold as a bar, and opens the achievement
 * window on a tap. Enabled sets the coin icon and the slider, draws once and then follows each
 * coin tick through UpdateSlider.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld.Windows;

/// <summary>The bar over an old world that shows the way to its next stage, and opens the achievements.</summary>
public sealed class OldWorldAchievementUI : Component
{
    readonly Bar bar = Kit.Bar().Tall(52).Growing();
    const string Active = "active";

    readonly Image coin = Kit.Icon(null, 72), shineEffect = Kit.Shine(190), icon = Kit.Icon("world_achievement_wOutline", 80);
    readonly Animator iconBounce = new() { OnlyWhenDrawn = true };
    SmoothSlider slider = null!;

    protected override Node Build()
    {
        slider = new SmoothSlider(bar);
        icon.Attach(iconBounce).While(Active, Clip.Loop(0.8f, t => icon.LocalScale = new(1 + 0.15f * Ease.Hump(t))));
        return Kit.Tappable(() => WindowOldWorldAchievement.Live.Open(), Kit.Card(Theme.Cream,
            Kit.Row(coin, slider, new Widget(shineEffect, icon)))).Wide(700);
    }

    protected override void Enabled()
    {
        // With no old world open there is nothing to read, and no listener is set either. The bar
        // comes to life only when it is enabled again with a world open.
        if (!AnyOldWorldOpen)
            return;

        coin.Sprite = CurrencyCatalog.GetCurrencyForWorld(CurrentOldWorldID);
        slider.Init();
        UpdateSlider();
        Listen(OnCoinTick, UpdateSlider);
    }

    void UpdateSlider()
    {
        slider.SetValue(StageUpBarFill);
        bar.Label.Text = $"{NumberFormat.Default(CurrentOldWorldModel.TotalCurrency)}/{NumberFormat.Default(NextStageThreshold)}";
        // Shine, bounce and sound hang on the same condition, read anew at every tick, so the
        // first two stop by themselves once it no longer holds.
        shineEffect.Active = CanStageUp;
        iconBounce.SetBool(Active, CanStageUp);
        if (CanStageUp)
            AudioManager.Live.Play("QuestReady");
    }
}
