using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Launchers;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// A scene's wiring of one event to actions: while enabled it listens to its source (a detector, a trigger zone,
/// an explosion, a sleep watcher, a mover, an enabled action) and, each time it fires, calls each target's action
/// in list order. Targets and calls are parallel lists, so a copied object's link points at the copy's parts.
/// </summary>
public sealed class SceneEventLink : Behaviour
{
    public Behaviour? _source;
    public List<Behaviour> _targets = new();
    public List<SceneCall> _calls = new();
    private bool _listening;

    /// <summary>Adds a call; returns this link so a template can chain them.</summary>
    public SceneEventLink Then(Behaviour target, SceneCall call)
    {
        _targets.Add(target);
        _calls.Add(call);
        return this;
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        switch (_source)
        {
            case DetectSphere d when on: d.Triggered += OnDetected; break;
            case DetectSphere d: d.Triggered -= OnDetected; break;
            case TriggerActivator t when on: t.Triggered += Fire; break;
            case TriggerActivator t: t.Triggered -= Fire; break;
            case ExplosionListener e when on: e.Explode += Fire; break;
            case ExplosionListener e: e.Explode -= Fire; break;
            case RigidbodySleep s when on: s.Sleep += Fire; break;
            case RigidbodySleep s: s.Sleep -= Fire; break;
            case Mover m when on: m.Finished += Fire; break;
            case Mover m: m.Finished -= Fire; break;
            case EnabledAction a when on: a.WasEnabled += Fire; break;
            case EnabledAction a: a.WasEnabled -= Fire; break;
            case null: break;
            default:
                if (on) Log.Warning($"{GameObject.Name}: a {_source.GetType().Name} raises no scene event");
                break;
        }
    }

    private void OnDetected(Collider target, Vector3 point, Vector3 direction) => Fire();

    public void Fire()
    {
        int count = Math.Min(_targets.Count, _calls.Count);
        for (int i = 0; i < count; i++) Call(_targets[i], _calls[i]);
    }

    private void Call(Behaviour target, SceneCall call)
    {
        switch (target, call)
        {
            case (RigidbodyLauncher l, SceneCall.Launch): l.Launch(); break;
            case (ISwitchGroup g, SceneCall.Enable): g.Enable(); break;
            case (ISwitchGroup g, SceneCall.Disable): g.Disable(); break;
            case (RigidbodyGroup g, SceneCall.EnablePhysics): g.EnablePhysics(); break;
            case (RigidbodyGroup g, SceneCall.DisablePhysics): g.DisablePhysics(); break;
            case (EffectSpawner s, SceneCall.Spawn): s.Spawn(); break;
            case (EffectSpawnerGroup s, SceneCall.Spawn): s.Spawn(); break;
            case (SoundSpawner s, SceneCall.Spawn): s.Spawn(); break;
            case (ExplosionSpawner s, SceneCall.Spawn): s.Spawn(); break;
            case (ExplosionExplode e, SceneCall.Explode): e.Explode(); break;
            default: Log.Warning($"{GameObject.Name}: a {target.GetType().Name} has no {call}"); break;
        }
    }
}
