using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Opening;
using Chunkshot.Game.Level;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>
/// The game started as the app starts it (with or without "--debug") up to the first level's menu, and a hand on the
/// dynamic debug menu: rows are found by their label on the page on show and used through their widgets.
/// </summary>
internal sealed class DebugMenuScope : IDisposable
{
    public DebugMenuScope(bool debugSwitch = true, Action<LevelScope>? beforeStart = null, string? remoteJson = null)
    {
        var args = new List<string> { "--consent", "accept", "--ads", "none" };
        if (debugSwitch) args.Add("--debug");
        if (remoteJson != null)
        {
            _remoteFile = Path.Combine(Path.GetTempPath(), $"debug-remote-{Guid.NewGuid():N}.json");
            File.WriteAllText(_remoteFile, remoteJson);
            args.AddRange(["--remote-config", _remoteFile]);
        }
        Scope = new LevelScope([.. args]);
        beforeStart?.Invoke(Scope);
        Scope.StartGame();
        Host.RunUntil(() => LevelSceneLoader.LevelScenes.Contains(Scope.ActiveScene) && !Chunkshot.Game.Core.SceneLoading.SceneLoader.IsActive, 2000, "a level scene");
        Host.RunFrames(2);
    }

    private readonly string? _remoteFile;

    public LevelScope Scope { get; }

    public TestHost Host => Scope.Host;

    public DDMMain Menu => DebugMenus.Dynamic ?? throw new InvalidOperationException("the dynamic menu is not open");

    public DDMMain Open()
    {
        var menu = DebugMenus.OpenDynamic() ?? throw new InvalidOperationException("the dynamic menu did not open");
        Host.RunFrames(1);
        return menu;
    }

    /// <summary>The row of the page on show whose label reads so (a link row's "> " before it included).</summary>
    public GameObject Row(string label, int nth = 0)
    {
        var content = Menu.CurrentPage!.ContentParent;
        var found = new List<GameObject>();
        for (int i = 0; i < content.ChildCount; i++)
        {
            var row = content.GetChild(i).GameObject;
            var texts = new List<Text>();
            row.GetComponentsInChildren(texts, true);
            if (texts.Any(t => t.Value == label || t.Value == "> " + label)) found.Add(row);
        }
        return found.Count > nth ? found[nth] : throw new InvalidOperationException($"no row '{label}' on page '{Menu.CurrentPage.Title}'");
    }

    public IReadOnlyList<string> Labels()
    {
        var content = Menu.CurrentPage!.ContentParent;
        var labels = new List<string>();
        for (int i = 0; i < content.ChildCount; i++)
        {
            var row = content.GetChild(i).GameObject;
            var label = row.GetComponent<DDMSubmenu>()?._label ?? row.GetComponent<DDMButton>()?._label ?? FirstLabel(row);
            labels.Add(label?.Value ?? "");
        }
        return labels;
    }

    private static Text? FirstLabel(GameObject row) => row.Transform.FindDeep("Label")?.GetComponent<Text>();

    /// <summary>Presses the row's button (a link, a button, the button of an input or dropdown row) and runs a frame.</summary>
    public void Press(string label, int nth = 0)
    {
        var row = Row(label, nth);
        var button = row.GetComponent<DDMSubmenu>()?._button ?? row.GetComponent<DDMButton>()?._button
            ?? row.GetComponent<DDMInputButton>()?._button ?? row.GetComponent<DDMDropdownButton>()?._button
            ?? throw new InvalidOperationException($"row '{label}' has no button");
        Assert.True(button.Interactable, $"row '{label}' is disabled");
        button.Click();
        Host.RunFrames(1);
    }

    /// <summary>Opens the pages of the path from the root page, one link after another.</summary>
    public void Go(params string[] path)
    {
        foreach (var link in path) Press(link);
    }

    public void Toggle(string label, bool value, bool saveMark = false)
    {
        var row = Row(label);
        var toggle = saveMark
            ? row.GetComponent<DDMCheckboxSave>()?._toggleSave ?? row.GetComponent<DDMDropdownSave>()?._toggle ?? row.GetComponent<DDMDropdownInputSave>()?._toggle
            : row.GetComponent<DDMCheckbox>()?._toggle ?? row.GetComponent<DDMCheckboxSave>()?._toggle;
        Assert.NotNull(toggle);
        toggle!.IsOn = value;
        Host.RunFrames(1);
    }

    /// <summary>Types the text one character at a time, as a keyboard would (each keystroke is a change).</summary>
    public void Type(string label, string text, int nth = 0)
    {
        var row = Row(label, nth);
        var field = row.GetComponent<DDMInput>()?._input ?? row.GetComponent<DDMInputButton>()?._input ?? row.GetComponent<DDMDropdownInputSave>()?._input;
        Assert.NotNull(field);
        field!.Value = "";
        foreach (char c in text) field.Value += c;
        Host.RunFrames(1);
    }

    public Dropdown Dropdown(string label, int nth = 0)
    {
        var row = Row(label, nth);
        var dropdown = row.GetComponent<DDMDropdown>()?._dropdown ?? row.GetComponent<DDMDropdownSave>()?._dropdown
            ?? row.GetComponent<DDMDropdownButton>()?._dropdown ?? row.GetComponent<DDMDropdownInputSave>()?._dropdown;
        return dropdown ?? throw new InvalidOperationException($"row '{label}' has no dropdown");
    }

    public void Choose(string label, int option, int nth = 0)
    {
        Dropdown(label, nth).Value = option;
        Host.RunFrames(1);
    }

    public void Choose(string label, string option, int nth = 0)
    {
        var dropdown = Dropdown(label, nth);
        int index = dropdown.Options.ToList().IndexOf(option);
        Assert.True(index >= 0, $"'{option}' is not an option of '{label}'");
        Choose(label, index, nth);
    }

    public void Dispose()
    {
        Scope.Dispose();
        if (_remoteFile != null) File.Delete(_remoteFile);
    }
}
