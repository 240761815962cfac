using System.Numerics;

namespace Chunkshot.Game.Core.Events;

/// <summary>A floor part falls; one object is reused, its position set before each dispatch.</summary>
public sealed class FloorPartFallEvent : GameEvent
{
    public Vector3 Position { get; set; }
}
