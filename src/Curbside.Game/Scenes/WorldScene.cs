namespace Curbside.Game.Scenes;

/// <summary>The world and its interface. A move to another world destroys it and loads a new one.</summary>
public sealed partial class WorldScene() : Scene("World")
{
    protected override IEnumerable<float> Build()
    {
        Add(new Camera(isMain: true));
        yield return 0.5f;
        Add(new Canvas(Engine.Drawing.Layer.Windows, Windows()));
    }
}
