using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The cover level's chunk controller on the chunk root; the cover mode fills in its behaviour.</summary>
public class CoverPatternController : Behaviour
{
    public const float DefaultDistanceToDisableGlass = 11f;

    public AgentRunnerController? _agent;
    public LevelFinish? _finish;
    public Vector3 _cameraOffset;
    public GameObject? _cameraPrefab;
    public float _distanceToDisableGlass = DefaultDistanceToDisableGlass;
    private float _sqrDistanceToDisableGlass = DefaultDistanceToDisableGlass * DefaultDistanceToDisableGlass;

    public AgentRunnerController? Agent => _agent;
    public LevelFinish? Finish => _finish;
    public Vector3 CameraOffset => _cameraOffset;
    public GameObject? CameraPrefab => _cameraPrefab;

    /// <summary>Vertical glass farther than this from the hostage is switched off; the square saves a root per pane.</summary>
    public float DistanceToDisableGlass
    {
        get => _distanceToDisableGlass;
        set
        {
            _distanceToDisableGlass = value;
            _sqrDistanceToDisableGlass = value * value;
        }
    }

    public float SqrDistanceToDisableGlass => _sqrDistanceToDisableGlass;
}
