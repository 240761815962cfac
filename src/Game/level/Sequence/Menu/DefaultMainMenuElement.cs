using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Opens the main menu and goes on at once: the level is built behind it.</summary>
public class DefaultMainMenuElement : SequenceElement, IOwnFrameStep
{
    public override void Start(Dictionary<string, object?> context)
    {
        var menu = LevelPlay.Screens.ShowMainMenu();
        if (menu != null) menu.Closed += OnMainClose;
        RaiseFinished();
    }

    protected virtual void OnMainClose() =>
        Tweens.DelayedCall(0.5f, () => GlobalSettings.IsFirstHomeScreen = false, unscaled: true);
}
