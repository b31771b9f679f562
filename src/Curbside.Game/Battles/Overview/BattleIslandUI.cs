using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Overview;

/// <summary>The arena's island on the map. Its pop-up leads to the battles.</summary>
public sealed class BattleIslandUI : MapPlace
{
    const float PopupSeconds = 5;

    static readonly Vector2 NameHome = new(0, -1.3f);

    readonly Label name = Kit.Outlined(ScriptLocalization.Battle.Island, TextSize.Large);
    Node namePanel = null!;

    public override void OnClick() => OnGroupClick();

    public void OnGroupClick()
    {
        AudioManager.Live.Play("Open");
        var popup = new MapPopup(
            MapPopup.Headline(Kit.Sprite("battle_icon"), ScriptLocalization.Battle.Title, ScriptLocalization.Battle.IslandInfo),
            Kit.Button(ScriptLocalization.Buttons.Enter, EnterBattles));
        Show(popup, PopupSeconds, height: 1.9f);
    }

    protected override Node Build() => new("",
        Squashing(
            new SpriteNode(Kit.Sprite("battle_island")),
            new SpriteNode(Kit.Sprite("battle_icon")).At(0, 1.55f).Bobbing(0.07f, 1.8f)).Grouped(),
        namePanel = name.InWorld().At(NameHome).Sorted(Layer.Navigation, 1),
        TapArea(new Rect(-1.8f, -1, 3.6f, 3.2f)));

    protected override void Update()
    {
        var ink = name.PreferredWidth / Sprite.PixelsPerUnit;
        KeepOnScreen(namePanel, NameHome, -ink / 2, ink);
    }

    static void EnterBattles()
    {
        WindowMapUI.Live.Close();
        WindowBattleOverview.Live.Open();
    }
}
