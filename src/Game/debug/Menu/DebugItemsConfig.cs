using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>
/// The thirteen object templates of the dynamic debug menu: the menu root, a page, and one row template per
/// control kind. Built in code (<see cref="DebugItemsTemplates"/>) and fetched from the template registry.
/// </summary>
public sealed class DebugItemsConfig
{
    public GameObject MainPrefab = null!;
    public GameObject PagePrefab = null!;
    public GameObject SubmenuPrefab = null!;
    public GameObject LabelPrefab = null!;
    public GameObject CheckboxPrefab = null!;
    public GameObject InputPrefab = null!;
    public GameObject DropdownPrefab = null!;
    public GameObject DropdownSavePrefab = null!;
    public GameObject DropdownSaveInputPrefab = null!;
    public GameObject DropdownButtonPrefab = null!;
    public GameObject ButtonPrefab = null!;
    public GameObject InputButtonPrefab = null!;
    public GameObject CheckboxSavePrefab = null!;

    /// <summary>The configuration over this host's built templates (registering them on first use).</summary>
    public static DebugItemsConfig Load()
    {
        DebugItemsTemplates.EnsureRegistered();
        static GameObject T(string path) => Templates.Get(path) ?? throw new InvalidOperationException("no debug template " + path);
        return new DebugItemsConfig
        {
            MainPrefab = T(DebugItemsTemplates.Main),
            PagePrefab = T(DebugItemsTemplates.Page),
            SubmenuPrefab = T(DebugItemsTemplates.Submenu),
            LabelPrefab = T(DebugItemsTemplates.Label),
            CheckboxPrefab = T(DebugItemsTemplates.Checkbox),
            InputPrefab = T(DebugItemsTemplates.Input),
            DropdownPrefab = T(DebugItemsTemplates.Dropdown),
            DropdownSavePrefab = T(DebugItemsTemplates.DropdownSave),
            DropdownSaveInputPrefab = T(DebugItemsTemplates.DropdownSaveInput),
            DropdownButtonPrefab = T(DebugItemsTemplates.DropdownButton),
            ButtonPrefab = T(DebugItemsTemplates.Button),
            InputButtonPrefab = T(DebugItemsTemplates.InputButton),
            CheckboxSavePrefab = T(DebugItemsTemplates.CheckboxSave),
        };
    }
}
