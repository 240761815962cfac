using Chunkshot.Game.Gameplay.Killables;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The player's helicopter as the boss's attacks see it: a sphere round it that a live piece of debris, a frog
/// or a drone may enter. A piece that reaches it asks whether a shield saves it, else the helicopter is lost, once.
/// The pieces are tracked by their create and destroy events and tested each frame, so a fast piece never tunnels.
/// </summary>
public class BossHelicopter : Behaviour
{
    public const float DefaultHitRadius = 1.3f;

    public float _hitRadius = DefaultHitRadius;
    public string? _explosionSound = Sounds.ExplosionGreat;
    private bool _isAlive = true;
    private readonly List<IDebris> _pieces = new();
    private bool _listening;

    public bool IsAlive => _isAlive;
    public IReadOnlyList<IDebris> Pieces => _pieces;

    protected override void Awake()
    {
        GlobalEventDispatcher.Instance.AddListener<BossModeDebrisCreate>(OnCreate);
        GlobalEventDispatcher.Instance.AddListener<BossModeDebrisDestoy>(OnDestroyed);
        _listening = true;
    }

    private void OnCreate(BossModeDebrisCreate e)
    {
        if (!_pieces.Contains(e.Debris)) _pieces.Add(e.Debris);
    }

    private void OnDestroyed(BossModeDebrisDestoy e) => _pieces.Remove(e.Debris);

    protected override void LateUpdate()
    {
        if (!_isAlive) return;
        var at = Transform.Position;
        for (var i = _pieces.Count - 1; i >= 0 && _isAlive; i--)
        {
            if (i >= _pieces.Count) continue;
            var piece = _pieces[i];
            if (piece.IsAlive && Vector3.Distance(piece.GetPosition(), at) <= _hitRadius) Hit(piece);
        }
    }

    /// <summary>A piece reached the helicopter.</summary>
    public void Hit(IDebris piece)
    {
        if (!_isAlive) return;
        var before = new BossHelicopterBeforeDownEvent(piece);
        GlobalEventDispatcher.Instance.Dispatch(before);
        if (before.IsShieldActivated) return;
        _isAlive = false;
        if (!string.IsNullOrEmpty(_explosionSound)) AudioManager.Play(_explosionSound);
        GlobalEventDispatcher.Instance.Dispatch(new BossHelicopterDownEvent());
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<BossModeDebrisCreate>(OnCreate);
        GlobalEventDispatcher.Instance.RemoveListener<BossModeDebrisDestoy>(OnDestroyed);
    }
}
