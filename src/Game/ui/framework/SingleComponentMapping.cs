using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.UI;

/// <summary>One header key and the lazy link to its template.</summary>
public sealed class SingleComponentMapping
{
    public UIComponents type;
    public GameObjectLink prefab = new();
}
