using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The positions a runner follows, in order; the chunk data replaces the template's.</summary>
public class RunnerWaypoints : Behaviour
{
    public Vector3[] _waypoints = [];

    public Vector3[] Waypoints { get => _waypoints; set => _waypoints = value; }
}
