using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.PathSegments;

/// <summary>
/// A slow-motion window on the camera's way through a classic chunk, from one chunk progress to another,
/// with the enemies that belong to it. A start at or past the end wraps through the chunk's start line.
/// Only one window runs at a time in a scene.
/// </summary>
public partial class PathSegment : Behaviour
{
    /// <summary>A segment is running somewhere in the scene.</summary>
    public static bool anySegmentInProcess
    {
        get => GameContext.Current.State<CombatState>().AnySegmentInProcess;
        set => GameContext.Current.State<CombatState>().AnySegmentInProcess = value;
    }

    public float segmentStart;
    public float segmentEnd;
    public AnimationCurve timeCurve = AnimationCurve.Constant(0, 1, 1);
    public float restoreTime = 0.1f;
    internal Enemy[] _linkedEnemies = [];

    private float _realStart;
    private float _segmentLength;
    private PatternController? _pattern;
    private List<Enemy>? _segmentEnemies;

    public float SegmentStart { get => segmentStart; set { segmentStart = value; RecalculateSegmentData(); } }
    public float SegmentEnd { get => segmentEnd; set { segmentEnd = value; RecalculateSegmentData(); } }
    public AnimationCurve TimeCurve { get => timeCurve; set => timeCurve = value; }
    public float RestoreTime { get => restoreTime; set => restoreTime = value; }
    public Enemy[] LinkedEnemies { get => _linkedEnemies; set => _linkedEnemies = value ?? []; }

    public float RealStart => _realStart;
    public float SegmentLength => _segmentLength;

    /// <summary>The enemies below the segment, then the linked ones (collected on first use).</summary>
    public IReadOnlyList<Enemy> Enemies => SegmentEnemies;

    /// <summary>Where the window really starts (below zero when it wraps) and how long it is.</summary>
    public void RecalculateSegmentData()
    {
        _realStart = segmentStart < segmentEnd ? segmentStart : segmentStart - 1f;
        _segmentLength = segmentEnd - _realStart;
    }

    /// <summary>
    /// The camera reached the chunk: enemies the current difficulty leaves out are switched off and dropped.
    /// Returns how many, for the chunk's enemy count.
    /// </summary>
    public int SegmentPatternStarted()
    {
        var enemies = SegmentEnemies;
        int removed = 0;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            var enabler = enemies[i].GetComponent<DifficultyEnemyEnabler>();
            if (enabler == null || enabler.ShouldEnable()) continue;
            enemies[i].DeactivateByDifficulty();
            enemies.RemoveAt(i);
            removed++;
        }
        return removed;
    }

    // The chunk may switch on (and ask for the list) before this component's first frame.
    protected override void Start() => EnsureSetUp();

    private List<Enemy> SegmentEnemies
    {
        get
        {
            EnsureSetUp();
            return _segmentEnemies!;
        }
    }

    private void EnsureSetUp()
    {
        if (_segmentEnemies != null) return;
        _pattern = GetComponentInParent<PatternController>();
        RecalculateSegmentData();
        var below = new List<Enemy>();
        GetComponentsInChildren(below);
        foreach (var linked in _linkedEnemies)
            if (linked != null && !below.Contains(linked)) below.Add(linked);
        _segmentEnemies = below;
    }

    private bool AllEnemiesKilled()
    {
        foreach (var enemy in SegmentEnemies)
            if (!enemy.IsKilled) return false;
        return true;
    }

    // Only the running segment clears the shared flag: an idle one going away must not let a second run.
    protected override void OnDestroy()
    {
        RemoveRequest();
        if (_inProcess) anySegmentInProcess = false;
        _inProcess = false;
    }
}
