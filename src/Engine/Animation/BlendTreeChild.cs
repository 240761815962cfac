namespace Chunkshot.Engine.Animation;

/// <summary>A motion of a blend tree, fully weighted when the parameter equals its threshold.</summary>
public sealed record BlendTreeChild(Motion Motion, float Threshold, float TimeScale = 1f);
