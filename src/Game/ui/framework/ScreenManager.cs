using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.UI;

/// <summary>
/// Opens, finds and closes every screen of a scene by its <see cref="UIScreens"/> key. It never knows a
/// screen's class: it instantiates the template the mapping names and talks to it through
/// <see cref="BaseScreen"/>. One per scene; the mapping asset is shared by all of them.
/// </summary>
public sealed partial class ScreenManager : Behaviour
{
    private static ScreenManagerState S => GameContext.Current.State<ScreenManagerState>();

    private Transform? _screensParent;
    private Transform? _notHideScreensParent;
    private Dictionary<UIScreens, GameObjectLink> _screenPrefabs = new();
    private Dictionary<UIComponents, GameObjectLink> _componentPrefabs = new();
    private Dictionary<UIScreens, GameObject> _preloadedScreens = new();
    private Dictionary<UIScreens, BaseScreen> _shownScreens = new();
    private Stack<List<UIScreens>> _screensStack = new();

    /// <summary>The manager of the current scene, or null when none lives.</summary>
    public static ScreenManager? Instance => S.Instance.IsAlive() ? S.Instance : null;

    /// <summary>The mapping every later screen manager builds its tables from.</summary>
    public static UIPrefabMapping? Mapping => S.Mapping;

    /// <summary>Parent of ordinary screens.</summary>
    public Transform? ScreensParent { get => _screensParent; set => _screensParent = value; }

    /// <summary>Parent of the screens opened with showInNotHide (the in-level HUD pieces).</summary>
    public Transform? NotHideScreensParent { get => _notHideScreensParent; set => _notHideScreensParent = value; }

    public static void SetMapping(UIPrefabMapping? mapping)
    {
        if (mapping is null) return;
        UiTemplates.EnsureRegistered();
        mapping.LoadPreloaded();
        S.Mapping = mapping;
    }

    protected override void Awake()
    {
        S.Instance = this;
        // Copies of a manager must not share the tables of the original.
        _screenPrefabs = new();
        _componentPrefabs = new();
        _preloadedScreens = new();
        _shownScreens = new();
        _screensStack = new();
        // A manager placed on a bare canvas makes its own two parents, the not-hide one under the other.
        _notHideScreensParent ??= StretchedChild("NotHideScreens");
        _screensParent ??= StretchedChild("Screens");
        UiTemplates.EnsureRegistered();
        if (S.Mapping is null)
        {
            // A scene started without the loading scene (a test, a debug start) loads the mapping itself.
            Log.Warning("ScreenManager: no UI mapping handed over; loading " + UIPrefabMapping.Path);
            if (Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path) is not { } loaded) return;
            SetMapping(loaded);
        }
        var mapping = S.Mapping!;
        foreach (var m in mapping.mapping) _screenPrefabs[m.type] = m.prefab;
        foreach (var c in mapping.components) _componentPrefabs[c.type] = c.prefab;
        foreach (var p in mapping.preloaded)
            if (p.Template is { } template) _preloadedScreens[p.type] = template;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(S.Instance, this)) S.Instance = null;
        Chunkshot.Game.Core.Context.GameContext.Current.State<Screens.PreviewStudioState>().ReleasePictures();
    }

    /// <summary>Opens the screen, or returns it when it is open already (also while it plays its close).</summary>
    public BaseScreen? Show(UIScreens screenType, bool showInNotHide = false)
    {
        Log.Info("Show screen " + screenType);
        if (_shownScreens.TryGetValue(screenType, out var shown)) return shown;
        var parent = showInNotHide ? _notHideScreensParent : _screensParent;
        var template = _preloadedScreens.GetValueOrDefault(screenType) ?? _screenPrefabs.GetValueOrDefault(screenType)?.Load();
        if (template is null)
        {
            Log.Error($"ScreenManager: no template for {screenType}");
            return null;
        }
        var screen = GameObject.Instantiate(template, parent ?? Transform).GetComponent<BaseScreen>();
        if (screen is null)
        {
            Log.Error($"ScreenManager: the template of {screenType} has no screen component");
            return null;
        }
        screen.onClose += OnScreenClosed;
        screen.Show();
        _shownScreens[screenType] = screen;
        screen.AfterShown();
        UiNeighbours.LogScreen(screenType.ToString());
        return screen;
    }

    /// <summary>Whether the mapping gives the key a template, so it can be opened at all.</summary>
    public bool HasTemplate(UIScreens screenType) => _preloadedScreens.ContainsKey(screenType) || _screenPrefabs.ContainsKey(screenType);

    public BaseScreen? TryGetScreen(UIScreens screenType) => _shownScreens.GetValueOrDefault(screenType);

    public bool IsScreenShown(UIScreens screenType) => _shownScreens.ContainsKey(screenType);

    /// <summary>Asks the open screen of the key to close; it stays registered until its close has finished.</summary>
    public void Hide(UIScreens screenType)
    {
        if (_shownScreens.TryGetValue(screenType, out var screen)) screen.Close();
    }

    /// <summary>The header template of the key (the template itself, not a copy), or null when unmapped.</summary>
    public GameObject? GetComponent(UIComponents componentType) =>
        _componentPrefabs.TryGetValue(componentType, out var link) ? link.Load() : null;

    /// <summary>The device screen's diagonal in inches; a zero dpi counts as the desktop's 96.</summary>
    public float GetScreenDiagonalSize()
    {
        float dpi = Screen.Dpi > 0f ? Screen.Dpi : 96f;
        float w = Screen.Width / dpi, h = Screen.Height / dpi;
        return MathF.Sqrt(w * w + h * h);
    }

    private Transform StretchedChild(string name)
    {
        var rect = Engine.UI.UiBuilder.CreateRect(Transform, name, System.Numerics.Vector2.Zero);
        rect.Stretch();
        return rect.Transform;
    }

    private void OnScreenClosed(BaseScreen screen)
    {
        screen.onClose -= OnScreenClosed;
        var type = screen.GetScreenType();
        if (_shownScreens.TryGetValue(type, out var registered) && ReferenceEquals(registered, screen)) _shownScreens.Remove(type);
    }
}
