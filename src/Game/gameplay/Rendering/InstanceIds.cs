using System.Runtime.CompilerServices;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>A stable positive id per object, handed out on first ask, for keys that must tell objects apart.</summary>
public static class InstanceIds
{
    private static readonly ConditionalWeakTable<object, StrongBox<int>> s_ids = new();
    private static int s_next;

    public static int Of(object target) =>
        s_ids.GetValue(target, static _ => new StrongBox<int>(Interlocked.Increment(ref s_next))).Value;
}
