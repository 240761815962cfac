using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>One slot of the detector service; a freed slot is reused by the next registration.</summary>
public sealed class DetectorData
{
    public bool IsEmpty = true;
    public Transform? Transform;
    public Vector3 OldPosition;
    public float Radius;
    public int Mask;
    public DetectSphere? Owner;
}
