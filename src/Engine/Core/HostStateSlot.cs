namespace Chunkshot.Engine.Core;

/// <summary>The index of one kind of per-host state in every host's state table, fixed the first time the kind is used.</summary>
internal static class HostStateSlot<T> where T : class
{
    public static readonly int Index = HostStateSlots.Next();
}
