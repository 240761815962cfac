using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>
/// The root of one chunk of a classic level. The chunk data adds it with no field set; the level's
/// progression reads whether it is still inactive, whether the camera has passed it and its height.
/// </summary>
public class PatternController : Behaviour
{
    /// <summary>True from creation until the camera reaches the chunk.</summary>
    public bool isInactivePattern = true;

    /// <summary>The chunk's height, measured when it is initialised.</summary>
    public float ySize;

    private bool _finished;

    public bool IsFinished => _finished;

    /// <summary>Marks the chunk done: the camera has moved past it.</summary>
    public virtual void Finish() => _finished = true;
}
