namespace Chunkshot.Engine.UI.Animation;

/// <summary>A call placed at a time of a clip, with optional arguments; it fires once each time the clip passes it.</summary>
public sealed record UiAnimationEvent(float Time, string Name, int IntParameter = 0, float FloatParameter = 0f, string? StringParameter = null);
