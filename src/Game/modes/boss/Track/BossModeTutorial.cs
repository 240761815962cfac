using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A boss tutorial's place in the chunk: the track position it starts at (its lesson belongs to the tutorials).</summary>
public class BossModeTutorial : Behaviour
{
    public float _pathPosition;

    public float PathPosition => _pathPosition;
}
