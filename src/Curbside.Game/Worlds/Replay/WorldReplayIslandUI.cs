using Curbside.Game.Core.State;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Replay.Hub;

namespace Curbside.Game.Worlds.Replay;

/// <summary>The map's airship. It leads to the replays, and hovers over the island of the one that is running.</summary>
public sealed class WorldReplayIslandUI(Vector2 defaultAirshipPosition) : MapPlace
{
    const float HoverHeight = 2, HoverScale = 0.8f, NoteSeconds = 5;

    Node airshipObject = null!;

    public enum State
    {
        not_defined = 0,
        idle = 1,
        replay_active = 2,
        offline = 3,
    }

    public State currentState { get; private set; }

    public void UpdateState()
    {
        CloseAllPopups();
        var online = GameData.WorldReplay.Active ? State.replay_active : State.idle;
        SetState(WorldReplayHandler.ReplayOnline ? online : State.offline);
    }

    public void SetState(State newState)
    {
        if (newState == State.not_defined)
            return;

        currentState = newState;
        airshipObject.Scaled(newState == State.replay_active ? HoverScale : 1);
        if (newState == State.replay_active)
            Node.Position = MapUI.Live.currentReplayIslandLocation + new Vector2(0, HoverHeight);
        else
            Node.LocalPosition = defaultAirshipPosition;
    }

    public override void OnClick() => OnIslandClick();

    public void OnIslandClick()
    {
        if (currentState is State.idle or State.replay_active)
        {
            WindowWorldReplay.Live.Init();
        }
        else if (currentState is State.offline)
        {
            AudioManager.Live.Play("Open");
            var note = MapPopup.Notice("icon_clock", ScriptLocalization.Replay.WindowTitle, ScriptLocalization.Replay.Offline);
            Show(note, NoteSeconds, height: 2);
        }
    }

    // The gondola is at the origin, so that the airship stays clear of the pin on the island below. It passes under the
    // names of the islands and the continents, and under the pins, which stay readable where it hovers.
    protected override Node Build() => new Node("", airshipObject = new Node("",
            Squashing(new SpriteNode(Kit.Sprite("map_airship")).At(0, 1.1f).Bobbing(0.1f, 2.6f)),
            TapArea(new Rect(-1.7f, 0, 3.4f, 2.2f))).Sorted(Layer.Navigation))
        .At(defaultAirshipPosition);

    protected override void Enabled() => Listen(WindowMapUI.OnMapOpenEvent, UpdateState);
}
