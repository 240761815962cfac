/*
 * Turns the events of a boss level into the endings that the spawner and its minions listen for.
 * Init reads the dolly, helicopter parent and camera group from the scene links and subscribes;
 * each handler passes its event to a Raise method of the base class, which deactivates the spawner
 * before telling the minions. DeInit ends the subscriptions.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A spawner in a boss level: the boss track's dolly, the boss links' helicopter parent and the boss's camera group.</summary>
public sealed class MinionSpawnerBehaviourBoss(MinionSpawnerBase spawner) : MinionSpawnerBehaviourBase(spawner)
{
    /// <summary>
    /// Makes DeInit harmless when repeated or called before Init; the spawner calls it both on a
    /// new SetUp and when destroyed.
    /// </summary>
    private bool _listening;

    /// <summary>
    /// Looked up on each read, so it follows a change of the active virtual camera.
    /// </summary>
    public override Transform? CameraTransform => Data.SceneLinks.BossMode?.CameraRigBrain?.ActiveVirtualCamera?.Transform;

    public override void Init()
    {
        var links = Data.SceneLinks.BossMode;
        var pattern = links?.PatternController;
        // A missing link leaves null here, and the spawner does not step while it has no dolly.
        _dolly = pattern?.LevelCameraPathTrack?.dolly;
        _helicopterParent = links?.HelicopterParent;
        _targetGroup = pattern?.Boss?.CameraTargetGroup;
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<BossHelicopterDownEvent>(OnHelicopterDown);
        events.AddListener<BossDownEvent>(OnBossDown);
        events.AddListener<BossLevelTimeOutEvent>(OnTimeOut);
        _listening = true;
    }

    public override void DeInit()
    {
        if (!_listening) return;
        _listening = false;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<BossHelicopterDownEvent>(OnHelicopterDown);
        events.RemoveListener<BossDownEvent>(OnBossDown);
        events.RemoveListener<BossLevelTimeOutEvent>(OnTimeOut);
    }

    private void OnHelicopterDown(BossHelicopterDownEvent e) => RaiseHelicopterDown();

    private void OnBossDown(BossDownEvent e) => RaiseLevelFinished();

    private void OnTimeOut(BossLevelTimeOutEvent e) => RaiseLevelLoose();
}
