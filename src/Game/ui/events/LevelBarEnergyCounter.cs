/*
 * Gives flying energy its target on the level bar and makes the bar's counter appear for it.
 */
using System.Numerics;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.World.EnergySpheres;

namespace Chunkshot.Game.UI.Events;

/// <summary>The level bar's energy counter, where flying energy lands.</summary>
public sealed class LevelBarEnergyCounter : IEnergyCounter
{
    /// <summary>
    /// Looked up on each use, so a bar that was closed or reopened is never held; null without a
    /// manager or bar.
    /// </summary>
    private static LevelBar? Bar => ScreenManager.Instance?.TryGetScreen(UIScreens.LevelBar) as LevelBar;

    public Vector2? ScreenPoint => Bar?.EnergyTransform?.GetComponent<UiRect>() is { } rect ? rect.ScreenRect.Center : null;

    public void BringIn()
    {
        if (Bar is not { } bar) return;
        bar.EnergyGoIn();
        bar.EnergyGoOutAfterChanged();
    }
}
