using System.Collections;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.PathSegments;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>
/// The root of one chunk of a classic level. It measures the chunk for stacking, gathers its elements,
/// enemies, explosives and path segments over two frames, switches the elements on (50 a frame) when the
/// camera arrives and off when the chunk is done.
/// </summary>
public partial class PatternController : Behaviour, ILoggablePattern
{
    public const int ElementsPerFrame = 50;
    public const float DisableUpdateSeconds = 2.1f;

    /// <summary>True from creation until the camera reaches the chunk.</summary>
    public bool isInactivePattern = true;

    /// <summary>The chunk's height, measured when its initialisation starts.</summary>
    public float ySize;

    private int _explosivesCountCached = -1;
    private int _enemiesCountCached = -1;
    private IActivatedElement[] _activatedElements = [];
    private List<IActivatedElement> _activatedElementsForDisable = new();
    private bool _isDisableUpdate;
    private float _disableUpdateTimer;
    private PathSegment[] _pathSegments = [];
    private bool _finished;
    private Action? _initCallback;
    private readonly List<GameObject> _energySpheres = new();

    public bool IsFinished => _finished;

    public IReadOnlyList<IActivatedElement> ActivatedElements => _activatedElements;

    /// <summary>Starts the two-frame initialisation; onComplete is called when it ends.</summary>
    public void StartInit(Action onComplete)
    {
        _initCallback = onComplete;
        StartRoutine(Init());
    }

    public string GetName() => Name;

    public int GetExplosivesCount()
    {
        if (_explosivesCountCached < 0) _explosivesCountCached = CountActive<Explosive>();
        return _explosivesCountCached;
    }

    public int GetEnemiesCount()
    {
        if (_enemiesCountCached < 0) _enemiesCountCached = CountActive<IEnemy>();
        return _enemiesCountCached;
    }

    public bool IsInactive() => isInactivePattern;

    private IEnumerator Init()
    {
        PruneFurniture();
        ySize = MeasureHeight();
        yield return null;

        GetExplosivesCount();
        GetEnemiesCount();
        var elements = new List<IActivatedElement>();
        GameObject.GetComponentsInChildren(elements, includeInactive: true);
        _activatedElements = elements.ToArray();
        var segments = new List<PathSegment>();
        GameObject.GetComponentsInChildren(segments, includeInactive: true);
        _pathSegments = segments.ToArray();
        _activatedElementsForDisable = new List<IActivatedElement>(_activatedElements.Length / 2);
        foreach (var element in _activatedElements) element.Init();
        _initCallback?.Invoke();
    }

    // Simple-furniture worlds, and a game without decor, leave the flagged furniture out.
    private void PruneFurniture()
    {
        var world = Data.LevelState.World;
        if (world != null && !world.IsSimpleFurniture && GlobalSettings.DecorEnabled) return;
        WorldLogicObject.DestroyFlagged(GameObject, item => item.IsSimpleFurniture);
    }

    // From the lowest collider bottom to the highest top, the chunk's own height counting as a top;
    // characters do not count. A chunk without colliders measures 0.
    private float MeasureHeight()
    {
        float top = Transform.Position.Y, bottom = float.PositiveInfinity;
        var colliders = new List<Collider>();
        GameObject.GetComponentsInChildren(colliders);
        foreach (var c in colliders)
        {
            int layer = c.GameObject.Layer;
            if (layer == Layers.Enemy || layer == Layers.Hostage) continue;
            var bounds = c.Bounds;
            bottom = Math.Min(bottom, bounds.Min.Y);
            top = Math.Max(top, bounds.Max.Y);
        }
        return float.IsPositiveInfinity(bottom) ? 0f : top - bottom;
    }

    private int CountActive<T>() where T : class
    {
        var found = new List<T>();
        GameObject.GetComponentsInChildren(found);
        return found.Count;
    }
}
