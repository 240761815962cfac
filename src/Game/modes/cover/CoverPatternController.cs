using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The cover level's chunk controller on the chunk root; the cover mode fills in its behaviour.</summary>
public class CoverPatternController : Behaviour
{
    /// <summary>The running hostage's navigation agent.</summary>
    public Transform? _agent;

    /// <summary>How near the hostage must be for standing glass to show and break.</summary>
    public float _glassDistance = 11f;

    public float SqrGlassDistance => _glassDistance * _glassDistance;
}
