namespace Chunkshot.Engine.Animation;

/// <summary>
/// A named call placed at a time of a clip, with optional arguments (the boss clips pass ability numbers,
/// the helicopter crash an id).
/// </summary>
public sealed record AnimationEvent(float Time, string Name, int IntParameter = 0, float FloatParameter = 0f,
    string? StringParameter = null);
