using Chunkshot.Game.UI;

namespace Chunkshot.Game.Debug.Opening;

/// <summary>The back key closes an open debug menu (the dynamic one first) instead of the screen beneath it.</summary>
public sealed class DebugMenusBackKey : IBackKeyOverlay
{
    public bool TakeBackKey()
    {
        if (DebugMenus.Dynamic is { } dynamic)
        {
            dynamic.CloseMenu();
            return true;
        }
        if (DebugMenus.Legacy is { IsClosed: false } legacy)
        {
            legacy.Close();
            return true;
        }
        return false;
    }
}
