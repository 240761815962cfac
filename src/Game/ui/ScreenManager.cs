using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI;

/// <summary>
/// Opens and hides the screens of a level scene by id, each made from the template the UI mapping
/// names. One sits on the canvas of every level scene; the mapping is handed over once at start-up.
/// A screen whose template is not built yet is not shown (callers get none and go on without it).
/// </summary>
public sealed class ScreenManager : Behaviour
{
    private static UIPrefabMapping? mapping;
    private static ScreenManager? instance;

    private readonly Dictionary<UIScreens, BaseScreen> _shown = new();

    public static UIPrefabMapping? Mapping => mapping;

    public static void SetMapping(UIPrefabMapping? uiPrefabMapping) => mapping = uiPrefabMapping;

    public static BaseScreen? Show(UIScreens screenType, bool showInNotHide = false)
    {
        var self = instance;
        if (self == null) return null;
        if (self._shown.TryGetValue(screenType, out var shown)) return shown;
        var path = mapping?.GetPath(screenType);
        if (path == null || !Templates.Has(path)) return null;
        var screen = Templates.Instantiate(path, self.Transform)?.GetComponent<BaseScreen>();
        if (screen == null) return null;
        screen.ScreenType = screenType;
        self._shown[screenType] = screen;
        return screen;
    }

    public static void Hide(UIScreens screenType) => TryGetScreen(screenType)?.Close();

    public static BaseScreen? TryGetScreen(UIScreens screenType) =>
        instance != null && instance._shown.TryGetValue(screenType, out var screen) ? screen : null;

    /// <summary>The screen diagonal in inches.</summary>
    public static float GetScreenDiagonalSize()
    {
        float dpi = Screen.Dpi <= 0 ? 96f : Screen.Dpi;
        float w = Screen.Width / dpi, h = Screen.Height / dpi;
        return MathF.Sqrt(w * w + h * h);
    }

    internal static void Forget(BaseScreen screen)
    {
        if (instance != null && instance._shown.TryGetValue(screen.ScreenType, out var shown) && shown == screen)
            instance._shown.Remove(screen.ScreenType);
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
