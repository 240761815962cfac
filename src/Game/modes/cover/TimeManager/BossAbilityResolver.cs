using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The slow motion of a boss attack or a slow-motion minion.</summary>
public sealed class BossAbilityResolver(AnimationCurve curve) : CurveResolver(curve);
