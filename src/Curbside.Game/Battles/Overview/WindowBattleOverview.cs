/*
 * Prepares the next battle on opening and shows it through a fresh NextBattlePrefab. Leaving by
 * the button moves the battle on to customer selection, while any close in the MainWorld mode
 * clears the stage.
 */
using Curbside.Game.Battles.Rules;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Battles.Overview;

/// <summary>The way into the battles. Opening it sets the next one up.</summary>
public sealed class WindowBattleOverview : WindowObject<WindowBattleOverview>
{
    readonly Widget nextBattleContentPanel = new();

    public override void Open()
    {
        // Comes first because the content reads the rewards that this creates. It also forgets
        // customers chosen earlier.
        BattleHandler.BattleInit();
        nextBattleContentPanel.DestroyChildren();
        nextBattleContentPanel.Add(new NextBattlePrefab(EnterBattleClick));
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        if (ViewHandler.Live.currentMode == ViewHandler.Mode.MainWorld)
            BattleHandler.CleanUp();
    }

    public void EnterBattleClick()
    {
        // The state changes before Close, which then checks the view mode to decide whether to
        // clear the stage.
        BattleHandler.EnterBattleMode();
        Close();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Battle.Title, nextBattleContentPanel);
}
