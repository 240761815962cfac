/*
 * Maps screen ids to template paths by a linear search through a plain entry list.
 */
namespace Chunkshot.Game.UI;

/// <summary>Configuration asset "Configs/UiPrefabMapping": the template path of each screen.</summary>
public sealed class UIPrefabMapping
{
    public const string Path = "Configs/UiPrefabMapping";

    public Entry[] screens = [];

    /// <summary>
    /// The first matching entry wins; with no match the null makes ScreenManager.Show return no
    /// screen.
    /// </summary>
    public string? GetPath(UIScreens screen)
    {
        foreach (var entry in screens)
            if (entry.screen == screen) return entry.path;
        return null;
    }

    public sealed class Entry
    {
        public UIScreens screen;
        public string path = "";
    }
}
