using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.UI;

/// <summary>The screens' shared animator controllers of one game, each built on first use.</summary>
public sealed class UiAnimatorCache
{
    private readonly Dictionary<string, UiAnimatorController> _built = new(StringComparer.Ordinal);

    /// <summary>The current game's controller under the key, built once.</summary>
    public static UiAnimatorController Shared(string key, Func<UiAnimatorController> build) =>
        GameContext.Current.State<UiAnimatorCache>().Get(key, build);

    public UiAnimatorController Get(string key, Func<UiAnimatorController> build)
    {
        if (!_built.TryGetValue(key, out var controller)) _built[key] = controller = build();
        return controller;
    }
}
