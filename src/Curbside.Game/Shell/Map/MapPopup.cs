using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Shell.Map;

/// <summary>A speech bubble on the map. It is as large at every zoom, and slides sideways to stay on the screen.</summary>
public sealed class MapPopup(params IEnumerable<Node?> rows) : Component
{
    const float Width = 560, TailHeight = 34, ScreenMargin = 16, CornerRoom = 64;

    Image card = null!;

    /// <summary>An icon beside a heading, with a quieter line under that if there is one.</summary>
    public static Stack Headline(Sprite? icon, Caption heading, Caption? note = null) => Kit.Row(
        new Image(icon).Sized(84),
        Kit.Column(
            Kit.Heading(heading, TextSize.Normal).Aligned(Align.Start),
            note is { } text ? Kit.Note(text).Aligned(Align.Start) : null).Spaced(0).Growing());

    public static MapPopup Notice(string icon, Caption heading, Caption? note = null) =>
        new(Headline(Kit.Sprite(icon), heading, note));

    /// <summary>How far the quests towards the next world are.</summary>
    public static MapPopup QuestGoal(Caption heading) => new(
        Headline(Kit.Sprite("icon_lock"), heading, ScriptLocalization.Windows.MapNextLock),
        Kit.Bar(Theme.Green).Tall(52).Also(bar => (bar.Value, bar.Label.Text) = (NextWorld.Progress, NextWorld.ProgressText)));

    /// <summary>Whether the pointer is over the bubble now, with nothing in front of it there.</summary>
    public bool IsUnderPointer
    {
        get
        {
            for (var under = Stage.Current.Pick(PointerInput.Current.Position); under is not null; under = under.Parent)
                if (under == Node)
                    return true;
            return false;
        }
    }

    protected override Node Build() => new Widget(
            card = Kit.Card(Theme.Cream, Kit.Column(rows).Spaced(14))
                .Padded(new Insets(28, 22, 28, 28)).Wide(Width).Docked(Anchor.Bottom, y: TailHeight).Blocking(),
            Kit.Picture("map_popup_tail").Docked(Anchor.Bottom, y: -2))
        .PoppingIn(from: 0.4f).InWorld().Sorted(Layer.Navigation, 10).Grouped();

    protected override void Enabled() => FitToView();

    protected override void LateUpdate() => FitToView();

    void FitToView()
    {
        var view = Camera.View;
        var pixel = view.Height / Canvas.ReferenceHeight;
        Node.LocalScale = new(pixel * Sprite.PixelsPerUnit);

        const float Reach = (Canvas.ReferenceWidth - Width) / 2 - ScreenMargin, FarthestShift = Width / 2 - CornerRoom;
        var x = (Node.Position.X - view.Center.X) / pixel;
        card.LocalPosition = new(Math.Clamp(Math.Clamp(x, -Reach, Reach) - x, -FarthestShift, FarthestShift), 0);
    }
}
