using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// Moves its object along a smooth path at <see cref="Speed"/> (in <see cref="PositionUnits"/> per
/// second of scaled time) and faces it along the path. On a looped path the position wraps; on an open
/// one it stops at the ends.
/// </summary>
public sealed class DollyCart : Behaviour
{
    public SmoothPath? Path { get; set; }
    public PathPositionUnits PositionUnits { get; set; } = PathPositionUnits.Distance;
    public float Speed { get; set; }
    /// <summary>Where the cart is, in <see cref="PositionUnits"/>.</summary>
    public float Position { get; set; }
    public CartUpdateMethod UpdateMethod { get; set; } = CartUpdateMethod.Update;
    /// <summary>Turn the object along the path as well as moving it.</summary>
    public bool FollowOrientation { get; set; } = true;

    /// <summary>Advances by a time step and places the object.</summary>
    public void Step(float deltaTime)
    {
        var path = Path;
        if (path is null || path.IsDestroyed) return;
        Position = path.StandardizePosition(Position + Speed * deltaTime, PositionUnits);
        Place(path);
    }

    /// <summary>Jumps to a position and places the object there.</summary>
    public void SetCartPosition(float position)
    {
        Position = position;
        Step(0f);
    }

    private void Place(SmoothPath path)
    {
        if (path.WaypointCount == 0) return;
        var p = path.EvaluatePosition(Position, PositionUnits);
        if (FollowOrientation) Transform.SetPositionAndRotation(p, path.EvaluateOrientation(Position, PositionUnits));
        else Transform.Position = p;
    }

    protected internal override void Update()
    {
        if (UpdateMethod == CartUpdateMethod.Update) Step(Time.DeltaTime);
    }

    protected internal override void FixedUpdate()
    {
        if (UpdateMethod == CartUpdateMethod.FixedUpdate) Step(Time.DeltaTime);
    }

    protected internal override void LateUpdate()
    {
        if (UpdateMethod == CartUpdateMethod.LateUpdate) Step(Time.DeltaTime);
    }
}
