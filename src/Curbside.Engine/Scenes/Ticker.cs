namespace Curbside.Engine.Scenes;

/// <summary>Calls an action every frame.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected override void Update() => tick();
}
