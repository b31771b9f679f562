using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Shell.Effects;

/// <summary>The bobbing arrow by which a station says that an upgrade can be afforded.</summary>
/// <param name="scale">At 1 the arrow is 1.28 world units high.</param>
public sealed class UpgradeArrow(float scale = 0.55f) : Component
{
    public enum State
    {
        off = 0,
        low = 1,
        mid = 2,
        high = 3,
    }

    public SpriteNode arrow { get; } = new SpriteNode().Scaled(scale).Bobbing(0.06f, 0.9f).Hidden();

    public void SetArrow(State state)
    {
        if (state is State.low or State.mid or State.high)
        {
            arrow.Sprite = ResourcesHelper.GetSpriteByName(state == State.low ? "upgradeArrow_1" : "upgradeArrow_2");
            arrow.Active = true;
        }
        else if (state is State.off)
        {
            arrow.Active = false;
        }
    }

    protected override Node Build() => new("", arrow);
}
