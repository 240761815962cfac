using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Meta.Boosters;

/// <summary>
/// The bubble a stocked shield raises around the player when an enemy bullet is about to hit: it spends one
/// shield, stays up a short while (longer with every further threat) and deflects the bullets meanwhile.
/// </summary>
public sealed class ShieldBooster : Behaviour, IPlayerShield, IPlayerShieldKill
{
    /// <summary>Each threat keeps the bubble up this many times the bullet's flight time longer.</summary>
    public const float ThreatTimeFactor = 1.1f;

    public float _radius = 0.9f;
    /// <summary>The bubble's picture: hidden while down, faint while a shield waits in stock, bright while up.</summary>
    public MeshRenderer? _visual;
    public float _activeTime = BoosterDescription.DefaultShieldActiveSeconds;

    private float _timer;
    private bool _isActivated;
    private bool _killed;
    private bool _listening;
    private float _showSpeed = 1f;
    private float _shown;

    public bool IsActivated => _isActivated;
    public bool Activated => _isActivated;
    public Vector3 Position => Transform.Position;
    public float Radius => _killed ? 0f : _radius * Transform.LocalScale.X;
    public float ActiveTime => _activeTime;
    public float Timer => _timer;

    /// <summary>The bubble's look: 0 hidden, 1 waiting in stock, 2 up.</summary>
    public int Look { get; private set; }

    private static BoosterManager Boosters => BoosterManager.Current;

    private static bool HasStock => ShieldsAgent.GetRealShieldCount() > 0;

    protected override void Awake()
    {
        GlobalEventDispatcher.Instance.AddListener<CameraAnimationListener.Event>(OnShowShield);
        _listening = true;
        SetLook(0);
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>The menu camera's shield moment shows a stocked shield waiting.</summary>
    public void OnShowShield(CameraAnimationListener.Event e)
    {
        if (e.Type != CameraAnimationListener.EventType.ShowShield) return;
        if (HasStock) SetLook(GlobalSettings.ShieldAlways ? 2 : 1);
        StopListening();
    }

    public void TryActivate(Vector3 bulletPosition, float time, float scale, float showAnimSpeedMultiplier)
    {
        if (_killed) return;
        if ((HasStock || GlobalSettings.InfiniteShields) && !_isActivated)
        {
            _showSpeed = showAnimSpeedMultiplier;
            Activate(bulletPosition, scale);
        }
        if (_isActivated) _timer -= ThreatTimeFactor * time;
    }

    public void Activate(Vector3 bulletPosition, float scale)
    {
        _isActivated = true;
        _timer = 0f;
        Boosters.RemoveBooster(BoosterType.Shield, false);
        var toBullet = bulletPosition - Transform.Position;
        if (toBullet.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(toBullet), Vector3.UnitY);
        Transform.LocalScale = new Vector3(scale);
        if (Boosters.GetDescription(BoosterType.Shield)?.ActiveTimeInSeconds is { } seconds) _activeTime = seconds;
        _shown = 0f;
        SetLook(2);
    }

    protected override void Update()
    {
        if (_isActivated)
        {
            _timer += Time.DeltaTime;
            _shown = MathF.Min(1f, _shown + Time.DeltaTime * 8f * _showSpeed);
            if (_visual is not null) _visual.Transform.LocalScale = new Vector3(0.6f + 0.4f * _shown);
            if (_timer > _activeTime) Deactivate();
        }
    }

    public void Deactivate()
    {
        _isActivated = false;
        SetLook(HasStock && GlobalSettings.ShieldAlways ? 1 : 0);
        if (RemoteConfigWrapper.ShieldsChangeDifficulty) EaseDifficulty();
        GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateShieldLabelEvent(0));
    }

    /// <summary>A shield going down counts as a near loss: the streak restarts and the level eases.</summary>
    private static void EaseDifficulty()
    {
        Var.WinStreak = 0;
        Var.ShieldLoseStreak++;
        DifficultyController.ChangeGameDifficulty(Var.CurrentLevel, false, true);
        if (LevelServices.IsActive) LevelServices.CameraTransformManager?.UpdateMoveSpeed(BonusLevelsConfigWrapper.GetBonusLevel(Var.CurrentLevel) != null);
    }

    /// <summary>The player died: bullets pass from now on.</summary>
    public void Kill()
    {
        _killed = true;
        _isActivated = false;
        SetLook(0);
    }

    private void SetLook(int look)
    {
        Look = look;
        if (_visual is null) return;
        _visual.GameObject.SetActive(look > 0);
        if (_visual.Material is { } m) m.Color = m.Color with { A = look == 2 ? 0.45f : 0.18f };
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<CameraAnimationListener.Event>(OnShowShield);
    }
}
