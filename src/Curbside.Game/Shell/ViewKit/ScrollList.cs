namespace Curbside.Game.Shell.ViewKit;

/// <summary>A scroll view with a slim mark at its edge that shows there is more, and where in it the player is.</summary>
public sealed class ScrollList : ScrollView
{
    const float Thickness = 10;

    public ScrollList(Widget content, bool isHorizontal) : base(content, isHorizontal) => Add(new Mark(this, isHorizontal));

    sealed class Mark(ScrollView list, bool isHorizontal) : Node
    {
        readonly Sprite shape = Kit.Sprite("kit_pill");

        protected override bool IsTangible => true;

        protected override void Draw(Painter painter)
        {
            if (list.Range <= 0)
                return;

            var view = list.LocalBounds;
            var track = isHorizontal ? view.Width : view.Height;
            var length = MathF.Max(60, track * track / (track + list.Range));
            var start = (track - length) * list.Progress;
            painter.Sprite(shape, isHorizontal
                ? new Rect(view.X + start, view.Y, length, Thickness)
                : new Rect(view.Right - Thickness, view.Top - start - length, Thickness, length), Theme.Plum.WithAlpha(0.3f));
        }
    }
}
