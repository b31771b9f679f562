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
    readonly Image coin = Kit.Icon(null, 72), shineEffect = Kit.Shine(190);
    SmoothSlider slider = null!;

    protected override Node Build()
    {
        slider = new SmoothSlider(bar);
        return Kit.Tappable(() => WindowOldWorldAchievement.Live.Open(), Kit.Card(Theme.Cream,
            Kit.Row(coin, slider, new Widget(shineEffect, Kit.Icon("world_achievement_wOutline", 80))))).Wide(700);
    }

    protected override void Enabled()
    {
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
        shineEffect.Active = CanStageUp;
        if (CanStageUp)
            AudioManager.Live.Play("QuestReady");
    }
}
