using System.Numerics;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.World.Hints;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Gameplay;

// What a hit is felt through: sounds, haptics, hints and analytics.
public static partial class CombatNeighbours
{
    private static ICombatFeedback Feedback => GameContext.Current.Require<ICombatFeedback>();

    public static void PlaySound(string name) => Feedback.PlaySound(name);

    public static void TransientHaptic(float intensity, float sharpness) => Feedback.TransientHaptic(intensity, sharpness);

    public static void ContinuousHaptic(float intensity, float sharpness, float duration) =>
        Feedback.ContinuousHaptic(intensity, sharpness, duration);

    public static void PlayerShotMissed() => Feedback.ShotMissed();

    public static void TntUsed() => Feedback.TntUsed();

    /// <summary>Shows a floating hint at a world position; safe when the scene has no hints.</summary>
    public static void ShowHint(GameHintType type, Vector3 position) => GameHintCollector.ShowHint(type, position);

    /// <summary>Removes every floating hint of a kind now shown.</summary>
    public static void DestroyHintsByType(GameHintType type)
    {
        if (type == GameHintType.HeadShot) GameHintCollector.DestroyHintsByType(GameHint.HintType.HeadShot);
    }

    /// <summary>Hides the aim cursor screens at the end of a level.</summary>
    public static void HideAimCursorScreens() => GameContext.Current.Require<IAimCursorScreens>().Hide();

    /// <summary>The hostage tutorial is done (persisted tutorial set) and marking it done.</summary>
    public static bool IsHostageTutorialComplete() => Var.IsTutorialComplete(TutorialType.Hostage);

    public static void CompleteHostageTutorial() => Var.CompleteTutorial(TutorialType.Hostage);
}
