using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.PathSegments;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level;

/// <summary>
/// What level assembly asks of the level's services, combat, audio and the meta game. Each is a replaceable
/// function with a plain stand-in, so the owning subsystem plugs its own in at start-up and no step changes.
/// </summary>
public static partial class LevelPlay
{
    /// <summary>The level's frame timer (the level services' once they run).</summary>
    public static ILevelFrameTimer Timer { get; set; } = HostFrameTimer.Instance;

    /// <summary>The level's screens (the screen manager's once the user interface runs).</summary>
    public static ILevelScreens Screens { get; set; } = new PlaceholderScreens();

    /// <summary>Whether the autoplay bot runs: the start sequence then takes a bot list.</summary>
    public static Func<bool> IsBotActive { get; set; } = () => false;

    /// <summary>Whether a scene load is under way.</summary>
    public static Func<bool> IsSceneLoading { get; set; } = () => false;

    public static Action<string>? PlayMusic { get; set; }

    /// <summary>The helicopter loop's volume level: Menu 1, Game 2, Transition 3, WinLose 4.</summary>
    public static Action<int>? SetHelicopterSound { get; set; }

    /// <summary>Logs how long loading took.</summary>
    public static Action? LogLoadingTime { get; set; }

    /// <summary>Sets the camera's speed for a chunk (capped on bonus levels) and returns it.</summary>
    public static Func<bool, float>? UpdateMoveSpeed { get; set; }

    /// <summary>Drops a path segment's enemies that the current difficulty disables; returns how many.</summary>
    public static Func<PathSegment, int> SegmentPatternStarted { get; set; } = segment => segment.SegmentPatternStarted();

    /// <summary>The mode's start camera animation: (mode, chunks, camera parent, yaw to turn to, on ended).</summary>
    public static Action<Core.GameMode, List<PatternController>, Transform?, float?, Action> StartLevelAnimation { get; set; } =
        Gameplay.StartAnimations.CustomGameLogic.StartLevelAnimation;

    /// <summary>Builds the classic game controller; none until combat provides it.</summary>
    public static Func<ClassicGameSetup, IGameController?>? CreateGameController { get; set; }

    /// <summary>Spawns an event energy sphere around a chunk (position, forward, right); none without live events.</summary>
    public static Func<Vector3, Vector3, Vector3, GameObject?>? TryGenerateEnergySphere { get; set; }
}
