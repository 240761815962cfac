namespace Chunkshot.Engine.Animation;

/// <summary>
/// What motions write to when they move something other than bones (UI properties, say): their samples
/// are gathered during a step, then applied once.
/// </summary>
internal interface IMotionTarget
{
    void Begin();

    void Apply();
}
