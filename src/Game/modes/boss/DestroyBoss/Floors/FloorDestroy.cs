using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A floor the boss breaks as it comes near: the whole model goes, the broken one's pieces drop away.</summary>
public sealed class FloorDestroy : Behaviour
{
    public Transform[] _parts = [];
    public Collider? _collider;
    public GameObject[] _solidObjects = [];
    public GameObject[] _partsObjects = [];
    private Vector2 _basePoint;

    public bool Destroyed { get; private set; }

    /// <summary>The service it registered with.</summary>
    public FloorDestroyService? Owner { get; set; }

    public Vector2 GetBasePoint() => _basePoint;

    protected override void Start()
    {
        Prepare();
        DestroyBossModeServices.Current?.FloorDestroy.RegisterFloor(this);
    }

    /// <summary>Whole, at the place it stands now.</summary>
    public void Prepare()
    {
        _basePoint = new Vector2(Transform.Position.X, Transform.Position.Z);
        foreach (var go in _solidObjects) go.SetActive(true);
        foreach (var go in _partsObjects) go.SetActive(false);
    }

    public void DestroyByBoss()
    {
        Destroyed = true;
        if (_collider != null) _collider.Enabled = false;
        foreach (var go in _solidObjects) go.SetActive(false);
        foreach (var go in _partsObjects) go.SetActive(true);
        (Owner?.Parts ?? DestroyBossModeServices.Current?.FloorPartFall)?.AddParts(_parts);
    }
}
