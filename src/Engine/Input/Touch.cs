using System.Numerics;

namespace Chunkshot.Engine.Input;

/// <summary>One finger this frame. Positions are pixels, origin bottom-left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
