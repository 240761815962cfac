using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers.DevAids;

/// <summary>Development aid: a smoothed speed of its object in units per second, measured after each frame's updates.</summary>
public sealed class TestSpeed : Behaviour
{
    private float _speed;
    private Vector3 _oldPosition;

    public float Speed => _speed;

    protected override void Awake()
    {
        _speed = 0f;
        _oldPosition = Transform.Position;
    }

    protected override void LateUpdate()
    {
        float dt = Time.DeltaTime;
        if (dt < float.Epsilon) return;
        var position = Transform.Position;
        float distance = Vector3.Distance(position, _oldPosition);
        _oldPosition = position;
        _speed = 0.9f * _speed + 0.1f * distance / dt;
    }
}
