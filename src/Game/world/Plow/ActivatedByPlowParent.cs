using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Plow;

/// <summary>Clutter the hostage ploughs through: its intact model gives way to its pieces, once.</summary>
public class ActivatedByPlowParent : Behaviour
{
    public Collider? _collider;
    public GameObject? _fullObject;
    public GameObject[] _children = [];
    private bool _activated;

    public event Action? OnActivate;

    public bool Activated => _activated;

    public void Activate()
    {
        _activated = true;
        // Disabled so later queries do not find it again.
        if (_collider != null) _collider.Enabled = false;
        _fullObject?.SetActive(false);
        foreach (var child in _children) child?.SetActive(true);
        OnActivate?.Invoke();
    }
}
