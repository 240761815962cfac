using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The slow motion of a rising hostage shield.</summary>
public sealed class ShieldResolver(AnimationCurve curve) : CurveResolver(curve);
