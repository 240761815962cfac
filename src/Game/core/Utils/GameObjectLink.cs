using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Utils;

/// <summary>An object template by path.</summary>
public sealed class GameObjectLink : ObjectLink<GameObject>
{
    public GameObjectLink() { }

    public GameObjectLink(string path) : base(path) { }
}
