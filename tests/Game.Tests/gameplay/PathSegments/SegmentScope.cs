using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Gameplay.PathSegments;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Gameplay.PathSegments;

/// <summary>
/// A combat arena with one classic chunk the camera is in, play started, and the camera's progress set by
/// the test; the per-play services, the level mode and the shared segment flag are put back afterwards.
/// </summary>
internal sealed class SegmentScope : IDisposable
{
    private readonly bool _anySegment = PathSegment.anySegmentInProcess;
    private readonly GameMode _mode = Data.LevelState.Mode;

    public SegmentScope()
    {
        Combat = new CombatScope();
        PathSegment.anySegmentInProcess = false;
        Data.LevelState.Mode = GameMode.AroundTower;
        GameServices.Init();
        Pattern = new GameObject("Chunk").AddComponent<PatternController>();
        GameServices.CurveProgress.CurrentPattern = Pattern;
        Data.LevelState.GameStarted = true;
        Combat.Level.Percent = () => Percent;
    }

    public CombatScope Combat { get; }
    public PatternController Pattern { get; }
    public float Percent { get; set; }

    /// <summary>A window with a linear curve from 0.2 at its start to 0.8 at its end, and one enemy below it.</summary>
    public PathSegment Segment(float start, float end, int enemies = 1, AnimationCurve? curve = null)
    {
        var go = new GameObject("Segment");
        go.Transform.SetParent(Pattern.Transform, false);
        go.SetActive(false);
        var segment = go.AddComponent<PathSegment>();
        segment.segmentStart = start;
        segment.segmentEnd = end;
        segment.timeCurve = curve ?? AnimationCurve.Linear(0f, 0.2f, 1f, 0.8f);
        for (int i = 0; i < enemies; i++)
        {
            var enemy = Combat.Enemy(new Vector3(i, 0, 10));
            enemy.Transform.SetParent(go.Transform, true);
        }
        go.SetActive(true);
        return segment;
    }

    public static IEnumerable<Enemy> EnemiesOf(PathSegment segment) => segment.Enemies;

    /// <summary>Moves the camera to a progress and runs one frame.</summary>
    public void At(float percent, int frames = 1)
    {
        Percent = percent;
        Combat.Frames(frames);
    }

    public void Dispose()
    {
        GameServices.DeInit();
        Combat.Dispose();
        Data.LevelState.Mode = _mode;
        PathSegment.anySegmentInProcess = _anySegment;
    }
}
