using System.Runtime.CompilerServices;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>The ids handed out so far in the game context.</summary>
public sealed class InstanceIdState
{
    public ConditionalWeakTable<object, StrongBox<int>> Ids { get; } = new();

    public int Next;
}
