using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Utils;

/// <summary>Loads a resource of the content folder by its path without extension: templates for objects, assets otherwise.</summary>
public static class ResourceLoader
{
    public static T? Load<T>(string resourcePath) where T : class =>
        typeof(T) == typeof(GameObject) ? Templates.Get(resourcePath) as T : Assets.Load<T>(resourcePath);
}
