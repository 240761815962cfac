using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The helicopter's shield: a piece coming within its shield distance raises it (spending one stocked shield
/// unless shields are infinite) for the recharge interval; while it is up, pieces within the collision distance
/// are struck down, and a piece reaching the helicopter is struck and the helicopter saved, even when raising
/// the shield spent the last one in stock.
/// </summary>
public class BossModeHeliShieldActivator : Behaviour
{
    public float _rechargeInterval = 1f;
    public float _shieldShowAnimSpeedMultiplier = 1.5f;
    public float _scaleMultiplier = 2f;
    public GameObject? _bubble;
    private bool _isActive;
    private float _upFor;
    private readonly List<IDebris> _createdDebris = new();
    private bool _listening;

    /// <summary>Gives a helicopter its shield, the bubble hidden ahead of it.</summary>
    public static BossModeHeliShieldActivator Fit(GameObject helicopter)
    {
        var shield = helicopter.AddComponent<BossModeHeliShieldActivator>();
        shield._bubble = ShieldBubble.Build(helicopter.Transform);
        return shield;
    }

    public bool IsActive => _isActive;
    public IReadOnlyList<IDebris> CreatedDebris => _createdDebris;

    protected override void OnEnable()
    {
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<BossHelicopterBeforeDownEvent>(OnBeforeDown);
        events.AddListener<BossModeDebrisCreate>(OnCreate);
        events.AddListener<BossModeDebrisDestoy>(OnDestroyed);
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<BossHelicopterBeforeDownEvent>(OnBeforeDown);
        events.RemoveListener<BossModeDebrisCreate>(OnCreate);
        events.RemoveListener<BossModeDebrisDestoy>(OnDestroyed);
    }

    private void OnCreate(BossModeDebrisCreate e)
    {
        if (!_createdDebris.Contains(e.Debris)) _createdDebris.Add(e.Debris);
    }

    private void OnDestroyed(BossModeDebrisDestoy e) => _createdDebris.Remove(e.Debris);

    private static bool ShieldsLeft => Var.ShieldBoosterCount > 0 || GlobalSettings.InfiniteShields;

    protected override void Update() => Tick(EngineTime.DeltaTime);

    /// <summary>One frame: the recharge, then every tracked piece in creation order.</summary>
    public void Tick(float deltaTime)
    {
        if (_isActive && (_upFor -= deltaTime) <= 0f) RechargeShield();
        var at = Transform.Position;
        for (var i = 0; i < _createdDebris.Count; i++)
        {
            var piece = _createdDebris[i];
            var distance = Vector3.Distance(piece.GetPosition(), at);
            if (!_isActive)
            {
                if (!ShieldsLeft) return;
                if (distance <= piece.GetShieldEnableDistance) Raise();
                if (!_isActive) continue;
            }
            if (distance <= piece.GetShieldCollisionDistance && piece.IsAlive)
            {
                piece.ShieldCollision();
                // A struck piece may leave the list at once.
                if (i < _createdDebris.Count && !ReferenceEquals(_createdDebris[i], piece)) i--;
            }
        }
    }

    private void Raise()
    {
        _isActive = true;
        _upFor = _rechargeInterval;
        if (!GlobalSettings.InfiniteShields) ShieldsAgent.ChangeRealShieldsCount(-1, ShieldsAgent.SieldsChangeSource.Boss, true);
        if (_bubble != null)
        {
            _bubble.SetActive(true);
            _bubble.Transform.LocalScale = Vector3.One * _scaleMultiplier;
        }
    }

    public void RechargeShield()
    {
        _isActive = false;
        _bubble?.SetActive(false);
    }

    // The shield that is up saves the helicopter; the stock it was raised from may be empty by now.
    private void OnBeforeDown(BossHelicopterBeforeDownEvent e)
    {
        if (!_isActive) return;
        e.Debris.ShieldCollision();
        e.IsShieldActivated = true;
    }
}
