using Chunkshot.Engine.Animation;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.UI;

/// <summary>The screens' shared animator controllers of one game, each built on first use.</summary>
public sealed class UiAnimatorCache
{
    private readonly Dictionary<string, AnimatorController> _built = new(StringComparer.Ordinal);

    /// <summary>The current game's controller under the key, built once.</summary>
    public static AnimatorController Shared(string key, Func<AnimatorController> build) =>
        GameContext.Current.State<UiAnimatorCache>().Get(key, build);

    public AnimatorController Get(string key, Func<AnimatorController> build)
    {
        if (!_built.TryGetValue(key, out var controller)) _built[key] = controller = build();
        return controller;
    }
}
