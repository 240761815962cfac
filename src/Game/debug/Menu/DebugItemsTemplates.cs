/*
 * Pairs each debug menu template path with the method that builds it and hands the pairs to the
 * template registry. DebugItemsConfig.Load calls EnsureRegistered first and then fetches the
 * templates by the same path constants, so registration has to come before any lookup. What the
 * registry receives is the build method itself, not a finished object.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>Registers the dynamic debug menu's thirteen templates under their asset paths (once per host).</summary>
public static class DebugItemsTemplates
{
    public const string Main = "Debug/DynamicMenu/Main";
    public const string Page = "Debug/DynamicMenu/Page";
    public const string Submenu = "Debug/DynamicMenu/Submenu";
    public const string Label = "Debug/DynamicMenu/Label";
    public const string Checkbox = "Debug/DynamicMenu/Checkbox";
    public const string Input = "Debug/DynamicMenu/Input";
    public const string Dropdown = "Debug/DynamicMenu/Dropdown";
    public const string DropdownSave = "Debug/DynamicMenu/DropdownSave";
    public const string DropdownSaveInput = "Debug/DynamicMenu/DropdownSaveInput";
    public const string DropdownButton = "Debug/DynamicMenu/DropdownButton";
    public const string Button = "Debug/DynamicMenu/Button";
    public const string InputButton = "Debug/DynamicMenu/InputButton";
    public const string CheckboxSave = "Debug/DynamicMenu/CheckboxSave";

    /// <summary>
    /// A path constant without an entry here is not registered by this class, and
    /// DebugItemsConfig.Load throws when it finds no template for a path; a new template therefore
    /// needs both.
    /// </summary>
    private static readonly (string Path, Func<GameObject> Build)[] All =
    [
        (Main, DDMFrameTemplates.BuildMain),
        (Page, DDMFrameTemplates.BuildPage),
        (Submenu, DDMRowTemplates.BuildSubmenu),
        (Label, DDMRowTemplates.BuildLabel),
        (Checkbox, DDMRowTemplates.BuildCheckbox),
        (Input, DDMRowTemplates.BuildInput),
        (Dropdown, DDMRowTemplates.BuildDropdown),
        (DropdownSave, DDMRowTemplates.BuildDropdownSave),
        (DropdownSaveInput, DDMRowTemplates.BuildDropdownSaveInput),
        (DropdownButton, DDMRowTemplates.BuildDropdownButton),
        (Button, DDMRowTemplates.BuildButton),
        (InputButton, DDMRowTemplates.BuildInputButton),
        (CheckboxSave, DDMRowTemplates.BuildCheckboxSave),
    ];

    /// <summary>
    /// Lazy view in table order; reading it registers nothing.
    /// </summary>
    public static IEnumerable<string> Paths => All.Select(a => a.Path);

    public static void EnsureRegistered()
    {
        // Main stands for the whole table: once it is registered, later calls return here instead
        // of registering the paths again.
        if (Templates.Has(Main)) return;
        foreach (var (path, build) in All) Templates.Register(path, build);
    }
}
