using System.Numerics;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>The aim cursor moved to this screen point (pixels).</summary>
public sealed class AimCursorPositionChanged : GameEvent
{
    public AimCursorPositionChanged(Vector3 position) => Position = position;

    public Vector3 Position { get; }
}
