/*
 * Places, turns and scales the cable once, on start, and does nothing if either marker is missing.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Stretches a two-unit cable model from its start to its end marker when it starts.</summary>
public class CableScaler : Behaviour
{
    public Transform? _startTransform;
    public Transform? _endTransform;

    protected override void Start()
    {
        if (_startTransform == null || _endTransform == null) return;
        var s = _startTransform.Position;
        var e = _endTransform.Position;
        var o = Transform.Position;
        var along = e - s;
        // Midpoint plus the object's initial offset from the start marker: markers at z 0 and 10
        // with the object at y 1 give (0, 1, 5).
        Transform.Position = (s + e) / 2f + (o - s);
        if (along.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(along));
        Transform.LocalScale = new Vector3(1f, 1f, along.Length() * 0.5f);
    }
}
