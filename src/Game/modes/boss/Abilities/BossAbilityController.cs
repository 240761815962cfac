using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>
/// Runs the boss's schedule: each ability starts when the camera dolly passes its track distance (also in the
/// frame the dolly wraps past the end of the closed track, and for distances at or below 0), one at a time.
/// Takes the animation events of the boss's skin: sounds go to the skin's boss effects, triggers to the running ability.
/// </summary>
public partial class BossAbilityController : Behaviour, IBossAbilityEvents
{
    public AbilityTrigger[] _abilities = [];
    private int _abilityIndex = -1;
    private BossEnemy? _boss;
    private TrackedDolly? _dolly;
    private CameraRigPathTrack? _track;
    private readonly TrackClock _clock = new();
    private BossAbility_Base? _currentAbility;
    private bool _started;

    public AbilityTrigger[] abilities { get => _abilities; set => _abilities = value; }
    public int abilityIndex => _abilityIndex;
    public BossAbility_Base? CurrentAbility => _currentAbility;
    public BossEnemy? Boss => _boss;
    public CameraRigPathTrack? Track => _track;

    /// <summary>The boss skin's animator, looked up on each use (the skin comes after the boss).</summary>
    public BossSkinAnimator? SkinAnimator => (_boss?.Skin ?? GetComponentInParent<BossEnemy>()?.Skin)?.TryGetSkinAnimator<BossSkinAnimator>();

    protected override void Start() => SetUp(Data.SceneLinks.BossMode?.PatternController);

    /// <summary>Takes the boss and the track of the level's pattern controller and wraps the schedule onto the track.</summary>
    public void SetUp(BossPatternController? pattern)
    {
        if (_started) return;
        _started = true;
        _boss = pattern?.Boss ?? GetComponentInParent<BossEnemy>();
        _track = pattern?.LevelCameraPathTrack;
        _dolly = _track?.dolly;
        var length = TrackClock.LengthOf(_dolly);
        foreach (var trigger in _abilities) trigger.Init(length);
        if (_boss == null) return;
        _boss.Damaged += HandleOnBossDamage;
        _boss.Killed += HandleOnBossKilled;
    }

    protected override void LateUpdate() => Schedule(TrackClock.DistanceOf(_dolly), TrackClock.LengthOf(_dolly));

    /// <summary>One late frame of the schedule at a dolly distance: every trigger passed starts, in array order.</summary>
    public void Schedule(float distance, float length)
    {
        if (_abilities.Length == 0) return;
        _clock.Advance(distance, length);
        for (var j = 0; j < _abilities.Length; j++)
        {
            if (!_clock.Passed(_abilities[j].distance, length)) continue;
            _currentAbility?.Deactivate();
            _abilityIndex = j;
            _currentAbility = _abilities[j].ability;
            _currentAbility?.Activate(this);
        }
    }

    public void PlayAbilitySound(ECoverBossSkinEffectsSound sound)
    {
        // On the boss or under it: the skin is below the boss.
        var skin = _boss?.Skin ?? GetComponentInChildren<SkinContainer>() ?? Transform.Parent?.GetComponentInChildren<SkinContainer>();
        if (skin?.Effects is BossSkinEffects effects) effects.PlayBossSound(sound);
    }

    public void TriggerAbility(BossAbility_Attack.AttackTriggerType value) => TriggerAbility((int)value);

    public void TriggerAbility(int value) => _currentAbility?.Trigger(value);

    public void CancelAbility()
    {
        var ability = _currentAbility;
        _currentAbility = null;
        ability?.Deactivate();
    }

    /// <summary>The end of play: the schedule stops and the running ability ends.</summary>
    public void Stop()
    {
        Enabled = false;
        CancelAbility();
    }

    public void StopHit() => SkinAnimator?.StopHit();

    /// <summary>A trigger's distance; past the end, the first trigger's.</summary>
    public float GetAbilityPositionOnTrack(int index) =>
        _abilities.Length == 0 ? 0f : _abilities[index >= 0 && index < _abilities.Length ? index : 0].distance;

    public System.Numerics.Vector3 GetAbilityWorldPosition(int index) =>
        _track?.WorldPositionAt(GetAbilityPositionOnTrack(index)) ?? Transform.Position;

    private void HandleOnBossDamage(DamageCause cause, int damage)
    {
        if (cause == DamageCause.Explosion && _boss is { IsAlive: true }) SkinAnimator?.StartHit();
    }

    private void HandleOnBossKilled() => SkinAnimator?.StopHit();

    protected override void OnDestroy()
    {
        if (_boss == null) return;
        _boss.Damaged -= HandleOnBossDamage;
        _boss.Killed -= HandleOnBossKilled;
    }
}
