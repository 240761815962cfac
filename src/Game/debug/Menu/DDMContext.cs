using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>What a row builder needs: the menu (pages, restart flag, close), where new rows go, and the row templates.</summary>
public readonly record struct DDMContext(DDMMain Main, Transform Parent, DebugItemsConfig Config)
{
    /// <summary>A copy of the template under <see cref="Parent"/>, so rows stand in the order they were made.</summary>
    public T Add<T>(GameObject template) where T : Component =>
        GameObject.Instantiate(template, Parent).GetComponent<T>() ?? throw new InvalidOperationException(template.Name + " has no " + typeof(T).Name);
}
