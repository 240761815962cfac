/*
 * Turns the events of a cover level into the endings that the spawner and its minions listen for,
 * and finds the dolly the spawner watches. Init resolves the links and subscribes; if no dolly is
 * there yet, each read of Dolly tries again until one is found. The handlers go through the base
 * class's Raise methods, which deactivate the spawner first, and DeInit ends the subscriptions.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A spawner in a cover level: the dolly the cover camera rides, the cover links' helicopter parent, no camera group.</summary>
public sealed class MinionSpawnerBehaviourCover(MinionSpawnerBase spawner) : MinionSpawnerBehaviourBase(spawner)
{
    private bool _listening;

    // The level camera and its ride may come after the chunk's spawners start.
    public override TrackedDolly? Dolly => _dolly ??= ResolveDolly();

    public override Transform? CameraTransform => Data.SceneLinks.Cover?.CameraRigBrain?.ActiveVirtualCamera?.Transform;

    public override void Init()
    {
        _dolly = ResolveDolly();
        _helicopterParent = Data.SceneLinks.Cover?.HelicopterParent;
        // Frogs pass this group on when they leap; here they pass null.
        _targetGroup = null;
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<BossHelicopterDownEvent>(OnHelicopterDown);
        events.AddListener<AgentReachedFinish>(OnFinish);
        events.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        _listening = true;
    }

    private TrackedDolly? ResolveDolly()
    {
        var pattern = Data.SceneLinks.Cover?.PatternController;
        // Sets the animator as a side effect, so PathAnimator is only as fresh as the last
        // resolve; it stays null until the pattern controller has one.
        _pathAnimator = pattern?.CameraRigPathAnimator;
        // The animator's dolly comes first, and the level camera's own dolly is used only when
        // there is no animator or it has none.
        return _pathAnimator?.Dolly ?? pattern?.LevelCamera?.Dolly;
    }

    public override void DeInit()
    {
        // Lets the spawner call this on a new SetUp and again when destroyed, without removing
        // listeners twice.
        if (!_listening) return;
        _listening = false;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<BossHelicopterDownEvent>(OnHelicopterDown);
        events.RemoveListener<AgentReachedFinish>(OnFinish);
        events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.RemoveListener<HostageDownEvent>(OnHostageDown);
    }

    private void OnHelicopterDown(BossHelicopterDownEvent e) => RaiseHelicopterDown();

    private void OnFinish(AgentReachedFinish e) => RaiseLevelFinished();

    /// <summary>
    /// An enemy reaching the agent and a hostage going down both count as a loss. If both happen,
    /// the event is raised twice, and a drone's Die ignores the second.
    /// </summary>
    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e) => RaiseLevelLoose();

    private void OnHostageDown(HostageDownEvent e) => RaiseLevelLoose();
}
