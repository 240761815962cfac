using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Raises <see cref="Explode"/> when its explosive goes off, and switches its listed objects on for a moment (a
/// trap's blast sphere), the scene's wiring of that event.
/// </summary>
public sealed class ExplosionListener : Behaviour
{
    public Explosive? _explosive;
    public GameObject[] _activateOnExplode = [];
    public float _activeSeconds = 0.4f;
    private float _activeLeft;

    public event Action? Explode;

    protected override void OnEnable()
    {
        if (_explosive != null) _explosive.OnExplode += OnExplode;
        DestroyBossModeServices.Current?.Traps.Add(this);
    }

    protected override void OnDisable()
    {
        if (_explosive != null) _explosive.OnExplode -= OnExplode;
        DestroyBossModeServices.Current?.Traps.Remove(this);
    }

    private void OnExplode()
    {
        Explode?.Invoke();
        foreach (var go in _activateOnExplode)
        {
            go.Transform.SetParent(Transform.Parent, true);
            go.SetActive(true);
        }
        _activeLeft = _activeSeconds;
    }

    protected override void Update()
    {
        if (_activeLeft <= 0f) return;
        _activeLeft -= Chunkshot.Engine.Core.Time.DeltaTime;
        if (_activeLeft > 0f) return;
        foreach (var go in _activateOnExplode) go.SetActive(false);
    }
}
