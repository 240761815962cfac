/*
 * Prepares a level in which a start animation can be played and measured. The constructor stores
 * the start speed and checkpoint, sets the ones asked for, builds the scene and adds the chunks.
 * Play then starts the animation, and RunUntilEnded steps frames until its end callback has been
 * counted. Both settings are static, so the rig must be disposed for them to be put back.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.StartAnimations;
using Chunkshot.Game.Level.Patterns;
using ClassicScope = Chunkshot.Game.Tests.Level.LevelScope;

namespace Chunkshot.Game.Tests.Gameplay.StartAnimations;

/// <summary>
/// A classic level scene with a stack of chunks and the camera parent in the menu view, the start event
/// counted, and the start speed and checkpoint put back afterwards.
/// </summary>
internal sealed class StartAnimationRig : IDisposable
{
    private readonly float _speed = GlobalSettings.InitialAnimationSpeed;
    private readonly int _startFrom;

    public StartAnimationRig(int chunks, GameMode mode, float speed = 1f, int startFromChunk = 1)
    {
        Scope = new ClassicScope();
        _startFrom = Var.StartFromChunk;
        // Speed, checkpoint and mode are in place before the scene is built and before Play, so
        // both see the values the test asked for.
        GlobalSettings.InitialAnimationSpeed = speed;
        Var.StartFromChunk = startFromChunk;
        Data.LevelState.Mode = mode;
        ClassicScope.BuildLevelScene();
        Data.Init();
        // Uses the parent of the scene's camera holder, or a new object when there is none, so
        // CameraParent is never null.
        CameraParent = Data.SceneLinks.MainCameraHolder?.Parent ?? new GameObject("CameraParent").Transform;
        // The tests count on this pose: a mode that does not turn the camera must still show a
        // tilt of 8 and a yaw of 30 at the end.
        CameraParent.Rotation = Rotations.Euler(8f, 30f, 0f);
        for (int i = 0; i < chunks; i++)
        {
            var root = new GameObject("Chunk" + i);
            // Heights fall with the index: three chunks stand at 18, 12 and 6, so the last in the
            // list is the lowest. X starts at 10, so a camera that wrongly copied it would be
            // noticed.
            root.Transform.Position = new Vector3(10f + i, 6f * (chunks - i), 0f);
            var pattern = root.AddComponent<PatternController>();
            root.AddComponent<RoundPatternBounds>();
            var street = root.AddComponent<StraightPatternBounds>();
            street.patternStart = 0.25f;
            Patterns.Add(pattern);
            pattern.StartInit(() => { });
        }
        GlobalEventDispatcher.Instance.AddListener<StartGameAnimationTriggeredEvent>(_ => Triggered++);
        Scope.RunFrames(2);
    }

    public ClassicScope Scope { get; }
    public List<PatternController> Patterns { get; } = new();
    public Transform CameraParent { get; }
    public int Triggered { get; private set; }
    public int Ended { get; private set; }

    public void Play(GameMode mode, float? rotateTo = null) =>
        CustomGameLogic.StartLevelAnimation(mode, Patterns, CameraParent, rotateTo, () => Ended++);

    /// <summary>Scaled seconds of frames until the animation has ended.</summary>
    public float RunUntilEnded(int maxFrames = 1000)
    {
        // Frames are turned into seconds at 60 a second, so 120 frames count as 2 seconds. The
        // count starts at this call, and frames run earlier must be added by the caller.
        int frames = Scope.RunUntil(() => Ended > 0, maxFrames);
        return frames * (1f / 60f);
    }

    public void Dispose()
    {
        GlobalSettings.InitialAnimationSpeed = _speed;
        // Put back before the scope is disposed, mirroring the constructor, which reads the
        // checkpoint after creating the scope.
        Var.StartFromChunk = _startFrom;
        Scope.Dispose();
    }
}
