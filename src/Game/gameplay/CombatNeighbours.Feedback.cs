using System.Numerics;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Gameplay;

// What a hit is felt through: sounds, haptics, hints and analytics.
public static partial class CombatNeighbours
{
    /// <summary>Plays a sound effect by name (the audio manager's effects).</summary>
    public static Action<string> PlaySound { get; set; } = Chunkshot.Game.Core.Audio.AudioManager.Play;

    /// <summary>A short tick of the given intensity and sharpness.</summary>
    public static Action<float, float> TransientHaptic { get; set; } = (_, _) => { };

    /// <summary>A rumble of intensity, sharpness and duration in seconds.</summary>
    public static Action<float, float, float> ContinuousHaptic { get; set; } = (_, _, _) => { };

    /// <summary>Shows a floating hint at a world position; safe when the scene has no hints.</summary>
    public static Action<GameHintType, Vector3> ShowHint { get; set; } = (_, _) => { };

    /// <summary>Removes every floating hint of a kind now shown.</summary>
    public static Action<GameHintType> DestroyHintsByType { get; set; } = _ => { };

    /// <summary>Analytics: a whole shot ended without a kill or a blast.</summary>
    public static Action PlayerShotMissed { get; set; } = () => { };

    /// <summary>Analytics: an explosive went off.</summary>
    public static Action TntUsed { get; set; } = () => { };

    /// <summary>Hides the aim cursor screens at the end of a level.</summary>
    public static Action HideAimCursorScreens { get; set; } = () => { };

    /// <summary>The hostage tutorial is done (persisted tutorial set) and marking it done.</summary>
    public static Func<bool> IsHostageTutorialComplete { get; set; } = () => true;
    public static Action CompleteHostageTutorial { get; set; } = () => { };
}
