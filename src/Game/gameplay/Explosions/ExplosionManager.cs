using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.Explosives;
using Collider = Chunkshot.Engine.Physics.Collider;

namespace Chunkshot.Game.Gameplay.Explosions;

/// <summary>
/// Resolves blasts for a game controller: everything within the radius and inside the explosive's floor
/// band; further explosives go off in a chain, bodies are pushed, characters hurt by distance, targets react,
/// the blast effect spawns and the camera shakes.
/// </summary>
public sealed partial class ExplosionManager
{
    public const float TargetRadius = 1000000f;

    private readonly Camera? _camera;
    private readonly Collider[] _tempColliders = new Collider[1000];
    private readonly Vector3 _baseCameraPosition = Vector3.Zero;
    private readonly List<float> _floorLimitsBottom = new();
    private readonly List<float> _floorLimitsTop = new();
    private readonly List<IKillable> _processed = new();

    /// <summary>One floor band per chunk (the classic controller).</summary>
    public ExplosionManager(Camera? camera, List<PatternController> patterns)
    {
        _camera = camera;
        InitLimits(patterns);
    }

    /// <summary>One band from -1000 to 1000 (the cover, destroy-boss and boss controllers).</summary>
    public ExplosionManager(Camera? camera)
    {
        _camera = camera;
        _floorLimitsBottom.Add(-1000f);
        _floorLimitsTop.Add(1000f);
    }

    public void InitLimits(List<PatternController> patterns)
    {
        _floorLimitsBottom.Clear();
        _floorLimitsTop.Clear();
        foreach (var pattern in patterns)
        {
            var bottom = pattern.Transform.Position.Y;
            _floorLimitsBottom.Add(bottom);
            _floorLimitsTop.Add(bottom + pattern.ySize);
        }
    }

    /// <summary>The band with the highest bottom below the height, whatever order the floors are listed in; (0, 0) below every band.</summary>
    public void GetPatternLimit(float explosionY, out float top, out float bottom)
    {
        top = bottom = 0f;
        float best = float.NegativeInfinity;
        for (var i = 0; i < _floorLimitsBottom.Count; i++)
        {
            float b = _floorLimitsBottom[i];
            if (b >= explosionY || b <= best) continue;
            best = b;
            top = _floorLimitsTop[i];
            bottom = b;
        }
    }

    /// <summary>The full explosion, once per explosive whatever number of paths ask for it.</summary>
    public void ExplodeExplosive(Explosive explosive, bool bullet)
    {
        if (!explosive.IsAlive() || explosive.HasExploded) return;
        explosive.HasExploded = true;
        explosive.IsDestroyed = true;
        explosive.TryBurnFloor();
        ExplodeBomb(explosive, bullet);
        DoHaptic(explosive.HapticPower);
        PlayExplosionSound(explosive.HapticPower);
        CombatNeighbours.TntUsed();
        explosive.GameObject.SetActive(false);
    }

    public void ExplodeBombWithDelay(float delayBeforeExplosion, Explosive explodedCylinder) =>
        Tweens.Sequence().AppendInterval(delayBeforeExplosion).AppendCallback(() => ExplodeExplosive(explodedCylinder, false));

    public void SetupExplosionEffects(Vector3 inPos, PoolItemType bombExplosionPrefab) =>
        PoolManager.SpawnObject(bombExplosionPrefab, inPos, Quaternion.Identity);

    private void ShakeCamera(bool bullet)
    {
        if (bullet && CombatNeighbours.CurrentLevelType() == LevelType.CoverMode) return;
        var holder = (_camera ?? CombatNeighbours.MainCamera())?.Transform.Parent;
        if (holder == null) return;
        Tweens.Sequence()
            .Append(holder.TweenShakePosition(0.9f, 0.1f, 10, 90f, fadeOut: true))
            .Append(holder.TweenLocalMove(_baseCameraPosition, 0.2f));
    }
}
