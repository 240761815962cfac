using System.Numerics;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A floor piece started to tip as the boss came near; one instance is reused for every dispatch.</summary>
public sealed class FloorPartFallEvent : GameEvent
{
    public Vector3 Position { get; set; }
}
