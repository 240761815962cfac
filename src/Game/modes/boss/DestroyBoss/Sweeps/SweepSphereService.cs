using Chunkshot.Engine.Physics;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Sweeps the spheres on the boss's hands from where they were to where they are every frame; every live enemy
/// or hostage passed through is flung away dead, except a shielded one, whose shield stuns the boss instead.
/// </summary>
public sealed class SweepSphereService(Func<DestroyBossModeConfig> config) : IDestroyBossModeService
{
    public const float MinimumMove = 0.01f;
    public const int MaxHits = 20;
    public const int Mask = LayerMaskCustom.Enemy | LayerMaskCustom.Hostage;

    private readonly List<SweepSphereData> _spheres = new();
    private readonly RaycastHit[] _tempHits = new RaycastHit[MaxHits];
    // A character's several colliders meet one sweep once: one blow per character and pass.
    private readonly HashSet<Killable> _struck = new(MaxHits);

    public IReadOnlyList<SweepSphereData> Spheres => _spheres;
    public int Kills { get; private set; }

    public void Init() { }

    public void DeInit() => _spheres.Clear();

    public void AddSpheres(IEnumerable<SweepSphere> spheres)
    {
        foreach (var sphere in spheres) _spheres.Add(new SweepSphereData(sphere.Transform, sphere.Radius * sphere.Transform.LossyScale.X));
    }

    public void Update()
    {
        var c = config();
        foreach (var sphere in _spheres)
        {
            if (sphere.Transform.IsDestroyed) continue;
            var delta = sphere.Transform.Position - sphere.OldPosition;
            float d = delta.Length();
            if (d <= MinimumMove) continue;
            var direction = delta / d;
            int hits = Physics.SphereCastNonAlloc(sphere.OldPosition, sphere.Radius, direction, _tempHits, d, Mask);
            _struck.Clear();
            for (int i = 0; i < hits; i++)
            {
                if (_tempHits[i].Collider?.GetComponentInParent<Killable>() is not { IsAlive: true } killable || !_struck.Add(killable)) continue;
                if (SweepKill.Apply(killable, direction, c)) Kills++;
            }
            sphere.OldPosition = sphere.Transform.Position;
        }
    }
}
