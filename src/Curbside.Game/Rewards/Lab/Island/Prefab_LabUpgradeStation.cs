using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Lab.Island;

/// <summary>A model of the station that a slot works on, in front of the lab. It steams until the work is done.</summary>
sealed class Prefab_LabUpgradeStation : Component
{
    const float ModelWidth = 0.85f;

    static readonly ParticleStyle Steam =
        new() { Rate = 4, Direction = (70, 110), Speed = (0.4f, 0.8f), Size = (0.2f, 0.35f), Growth = 1.6f };

    readonly SpriteNode model = new();
    readonly ParticleEmitter particles = new(Kit.Sprite("fx_puff"), Steam);

    public void Show(int slot, bool isOnline)
    {
        particles.Active = isOnline && LabHandler.SlotIsUpgrading(slot);
        model.Active = particles.Active || (isOnline && LabHandler.SlotUpgradeReadyToClaim(slot));
        if (!model.Active)
            return;

        model.Sprite = LabHandler.NameIconForUpgrade(LabHandler.GetUpgradeTypeInSlot(slot)).Icon;
        model.LocalScale = new(ModelWidth / model.Width);
    }

    protected override Node Build() => new("", particles.Play().At(0, 0.5f), model);
}
