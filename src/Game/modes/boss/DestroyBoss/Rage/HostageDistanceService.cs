using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A hostage within the hit distance of the boss forces the charge, at most once every five seconds.</summary>
public sealed class HostageDistanceService(RageService rage, Func<float> hitDistance) : IDestroyBossModeService
{
    public const float Timeout = 5f;

    private Transform? _bossTransform;
    private Transform? _agentTransform;
    private float _timeout;

    public void Init() { }

    public void DeInit() => _timeout = 0f;

    public void RegisterBoss(Transform boss) => _bossTransform = boss;

    public void UnregisterBoss()
    {
        _bossTransform = null;
        _agentTransform = null;
    }

    /// <summary>The hostage to watch; by default the first agent of the cover level's reach logic.</summary>
    public void SetHostage(Transform hostage) => _agentTransform = hostage;

    public void Update() => Step(Time.DeltaTime);

    public void Step(float deltaTime)
    {
        if (_timeout > 0f) _timeout -= deltaTime;
        if (_agentTransform == null)
        {
            var agents = Data.SceneLinks.Cover?.PatternController?.ReachLogic?.Agents;
            if (agents is not { Count: > 0 }) return;
            _agentTransform = agents[0].Transform;
        }
        if (_bossTransform == null || _timeout > 0f) return;
        if (SceneQuery.Flat(_agentTransform.Position, _bossTransform.Position) >= hitDistance()) return;
        rage.ForceRage();
        _timeout = Timeout;
    }
}
