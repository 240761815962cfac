using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>One slot of the mover service: a move from a start pose to a finish pose in the mover's parent space.</summary>
public sealed class MoverData
{
    public bool IsEmpty = true;
    public Transform? Transform;
    public Mover? Owner;
    public float Progress;
    public float Speed;
    public Vector3 StartPosition;
    public Vector3 FinishPosition;
    public Quaternion StartRotation;
    public Quaternion FinishRotation;
    public AnimationCurve? Curve;
}
