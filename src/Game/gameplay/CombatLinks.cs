using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.UI;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Gameplay;

/// <summary>
/// Plugs the game's own services into the seams combat and the skins leave: the audio manager, the haptics
/// switch, the persisted tutorials, the screen manager, the scene's player and the level's frame timer. Every
/// answer reads the live service, so connecting once at start-up is enough. The level flow's own seams are
/// connected by the level services.
/// </summary>
public static class CombatLinks
{
    public static void Connect()
    {
        CombatNeighbours.PlaySound = AudioManager.Play;
        CombatNeighbours.TransientHaptic = (intensity, sharpness) => Haptics.PlayTransient(intensity, sharpness);
        CombatNeighbours.ContinuousHaptic = (intensity, sharpness, duration) => Haptics.PlayContinuous(intensity, sharpness, duration);
        CombatNeighbours.IsHostageTutorialComplete = () => Var.IsTutorialComplete(TutorialType.Hostage);
        CombatNeighbours.CompleteHostageTutorial = () => Var.CompleteTutorial(TutorialType.Hostage);
        CombatNeighbours.HideAimCursorScreens = HideAimCursorScreens;
        CombatNeighbours.PlayerTransform = () => Data.SceneLinks.Player?.Transform;
        CombatNeighbours.PlayerHead = () => Data.SceneLinks.Player?.Head;
        CombatNeighbours.PlayerShield = () => Data.SceneLinks.Player is { HasShield: true } player ? player.Shield : null;
        CombatNeighbours.KillPlayer = (player, direction) => player.Kill(direction);
    }

    private static void HideAimCursorScreens()
    {
        if (ScreenManager.Instance is not { } screens) return;
        screens.Hide(UIScreens.AimCursor);
        screens.Hide(UIScreens.TutorialAimCursor);
    }
}
