namespace Chunkshot.Game.Modes.Boss;

/// <summary>One live speed request: who asked (by identity) and the speed it asked for.</summary>
public readonly record struct AccelerationResolver(object Sender, float Speed);
