using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers.DevAids;

/// <summary>Development aid: spins its object about its local Z axis every physics step.</summary>
public sealed class Rotator : Behaviour
{
    /// <summary>Degrees per second, turning clockwise seen from the front.</summary>
    public float Speed = 2f;

    /// <summary>Kept for the editor; not read.</summary>
    public bool StopWhenUiOpened;

    protected override void FixedUpdate() => Transform.Rotate(new Vector3(0f, 0f, -Speed * Time.FixedDeltaTime));
}
