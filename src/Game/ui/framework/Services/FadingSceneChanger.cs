using Chunkshot.Game.Core.SceneLoading;

namespace Chunkshot.Game.UI;

/// <summary>Scene changes behind the game's fade, as every other scene change.</summary>
public sealed class FadingSceneChanger : ISceneChanger
{
    public void Load(string scene, float fade) => SceneLoader.Load(scene, fade, null);
}
