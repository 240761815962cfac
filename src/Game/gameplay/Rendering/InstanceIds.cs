using System.Runtime.CompilerServices;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>A stable positive id per object, handed out on first ask, for keys that must tell objects apart.</summary>
public static class InstanceIds
{
    public static int Of(object target)
    {
        var state = GameContext.Current.State<InstanceIdState>();
        return state.Ids.GetValue(target, _ => new StrongBox<int>(Interlocked.Increment(ref state.Next))).Value;
    }
}
