/*
 * Counts down to the boss's charge. RagePoint components add their positions at their start;
 * Update compares them with the registered boss and calls StartRage when the count reaches zero,
 * while the boss's Damaged event pushes the count back up. ForceRage, used by
 * HostageDistanceService, empties the count at once.
 */
using System.Numerics;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The rage counter: it starts at the boss's rage limit, each rage point the boss passes lowers it, each trap
/// hit or shield stun raises it; at zero the boss charges the hostage.
/// </summary>
public sealed class RageService(Func<float> rageRadius) : IDestroyBossModeService
{
    private readonly List<RagePointData> _points = new();
    private IRagingBoss? _boss;
    private bool _isReady;
    private int _currentRage;

    public int CurrentRage => _currentRage;
    public IReadOnlyList<RagePointData> Points => _points;

    public void Init() { }

    public void DeInit() { }

    public void AddRagePoint(Vector3 position) => _points.Add(new RagePointData(new Vector2(position.X, position.Z)));

    public void RegisterBoss(IRagingBoss boss)
    {
        _boss = boss;
        _isReady = true;
        boss.Damaged += OnDamaged;
        // Only the count starts over here; points already used stay inactive.
        _currentRage = boss.RageLimit;
        Report();
    }

    public void UnregisterBoss()
    {
        if (_boss != null) _boss.Damaged -= OnDamaged;
        _boss = null;
        _isReady = false;
    }

    private void OnDamaged()
    {
        // There is no upper cap, so the count can pass the rage limit. From 0 a hit makes it 1,
        // which lets Update and ForceRage act again.
        _currentRage++;
        Report();
    }

    public void Update()
    {
        if (!_isReady || _currentRage <= 0 || _boss == null) return;
        var at = _boss.Transform.Position;
        var flat = new Vector2(at.X, at.Z);
        float radius = rageRadius();
        foreach (var point in _points)
        {
            // Only x and z count, not height, and a point exactly at the radius is not yet
            // reached.
            if (!point.IsActive || Vector2.Distance(point.Position, flat) >= radius) continue;
            point.IsActive = false;
            // Several points may count in one frame: at 2 with two points in reach it goes to 1,
            // then 0, and the charge starts.
            _currentRage--;
            Report();
            if (_currentRage != 0) continue;
            _boss.StartRage();
            // Points not yet checked stay active for a later countdown.
            return;
        }
    }

    public void ForceRage()
    {
        // At zero the charge has already been called for, so it is not forced again until a hit
        // raises the count.
        if (_currentRage <= 0 || _boss == null) return;
        Log.Info($"Force Rage! Current Rage = {_currentRage}");
        _currentRage = 0;
        _boss.StartRage();
    }

    private void Report() => Log.Info($"Current Rage = {_currentRage}");
}
