using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A sphere on the destroy-boss's body that sweeps through level objects as the body moves.</summary>
public sealed class SweepSphere : Behaviour
{
    public float _radius = 1f;

    public float Radius => _radius;
}
