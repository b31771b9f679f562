using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Quests.Tutorial;

/// <summary>
/// The green arrow in the market. It points down when flipped and left otherwise; its tip is 0.7 from its place.
/// It stands still where it is put, so that it never strays onto what lies around its target.
/// </summary>
public sealed class ArrowShowAnimation : Component
{
    public const int DefaultSorting = -10;

    public void Init(Node go, float offsetX, float offsetY, bool flip, int overrideSorting = DefaultSorting) =>
        Init(go.Position, offsetX, offsetY, flip, overrideSorting);

    public void Init(Vector2 position, float offsetX, float offsetY, bool flip, int overrideSorting = DefaultSorting)
    {
        HideArrow();
        Node.Position = position + new Vector2(offsetX, offsetY);
        Node.Rotation = flip ? 180 : 90;
        (Node.Order, Node.Active) = (overrideSorting, true);
    }

    public void HideArrow() => (Node.Order, Node.Active) = (DefaultSorting, false);

    protected override Node Build() => new Node("", new SpriteNode(Kit.Sprite("tutorial_arrow")))
        .Grouped().Sorted(Layer.Navigation, DefaultSorting).Hidden();
}
