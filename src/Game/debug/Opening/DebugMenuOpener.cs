using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using EngineInput = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Game.Debug.Opening;

/// <summary>
/// Watches for the debug gestures every frame: the backquote key and a 2 s press on the level bar's label open the
/// dynamic menu, F2 the tabbed one; while the debug switch is on it also keeps the debug overlay in level scenes.
/// With the switch off it does nothing at all.
/// </summary>
public sealed class DebugMenuOpener : IEngineSystem
{
    public const float LongPressSeconds = 2f;

    public void OnAfterUpdate()
    {
        if (!DebugMenus.IsEnabled) return;
        DebugOverlay.Ensure();
        if (EngineInput.GetKeyDown(Key.BackQuote)) DebugMenus.OpenDynamic();
        if (EngineInput.GetKeyDown(Key.F2)) DebugMenus.OpenLegacy();
        if (LongPressOnLevelLabel()) DebugMenus.OpenDynamic();
    }

    private static bool LongPressOnLevelLabel()
    {
        var s = GameContext.Current.State<DebugMenusState>();
        bool pressing = EngineInput.GetMouseButton(0) && OverLevelLabel();
        if (!pressing)
        {
            s.PressSeconds = 0f;
            s.PressConsumed = false;
            return false;
        }
        s.PressSeconds += Time.UnscaledDeltaTime;
        if (s.PressConsumed || s.PressSeconds < LongPressSeconds) return false;
        s.PressConsumed = true;
        return true;
    }

    private static bool OverLevelLabel() =>
        ScreenManager.Instance?.TryGetScreen(UIScreens.LevelBar) is LevelBar { levelLabel: { } label } && label.GameObject.ActiveInHierarchy
        && label.Rect.ContainsScreenPoint(EngineInput.MousePosition);
}
