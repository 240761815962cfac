using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.UI;

/// <summary>One screen key and the lazy link to its template.</summary>
public sealed class SinglePrefabMapping
{
    public UIScreens type;
    public GameObjectLink prefab = new();
}
