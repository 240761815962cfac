using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level.Generation;

/// <summary>
/// Lays out a classic level one floor per frame: the chunk list from chunk picking, each chunk built under
/// the platform and placed by the mode's geometry, its pattern controller started. <see cref="LevelGenerated"/>
/// is raised once every floor's controller has finished its initialisation.
/// </summary>
public abstract partial class LevelGenerator
{
    public event Action? LevelGenerated;

    protected readonly Transform _platform;
    protected bool _isFloorsGenerated;
    protected int _currentFloor;
    protected int _countCompletedFloor;
    protected float _levelHeight;
    protected List<PatternController> _patterns = new();
    protected readonly List<TextAsset?> _patternGOs;
    protected readonly IReadOnlyList<TextAssetLink[]> _groups;
    protected readonly int _countFloors;
    private bool _emptyReported;

    protected LevelGenerator(PatternsConfig config, Transform platform, LevelType randomLevelType, int currentRandomLevel)
    {
        _platform = platform;
        var visitor = new GetPrefabsListVisitor(randomLevelType, currentRandomLevel);
        _patternGOs = config.Accept(visitor);
        _groups = visitor.Groups.ToList();
        _countFloors = _patternGOs.Count - 1;
    }

    public List<PatternController> Patterns => _patterns;

    /// <summary>Floors of the level; the roof is not one.</summary>
    public int CountFloors => Math.Max(0, _countFloors);

    public bool IsFloorsGenerated => _isFloorsGenerated;

    public TextAsset? GetRoofPrefab() => _patternGOs.Count > 0 ? _patternGOs[^1] : null;

    public TextAsset? GetPatternPrefab(int floorIndex) => _patternGOs[floorIndex];

    public void StartGeneration()
    {
        ApplyEnergyTutorial();
        _levelHeight = _platform.Position.Y;
        _patterns = new List<PatternController>(CountFloors);
        // Chunks are already picked; the seed governs the random choices made while they are built.
        SharedRandom.InitState(Var.GetGenerationSeed());
        _currentFloor = 0;
        _countCompletedFloor = 0;
        if (_countFloors <= 0)
        {
            Log.Error("LevelGenerator: the chunk list holds no floor");
            _isFloorsGenerated = true;
            return;
        }
        GenerateFloor(0);
    }

    /// <summary>Builds the next floor; once a frame until all are built.</summary>
    public void Update()
    {
        if (_isFloorsGenerated)
        {
            // A level without floors still reports, so the start sequence goes on.
            if (_countFloors <= 0 && !_emptyReported)
            {
                _emptyReported = true;
                LevelGenerated?.Invoke();
            }
            return;
        }
        _currentFloor++;
        if (_currentFloor == _countFloors) _isFloorsGenerated = true;
        else GenerateFloor(_currentFloor);
    }

    protected abstract void GenerateFloor(int floorIndex);

    public virtual Vector3 GetBaseCameraPosition() => new(0f, _levelHeight, 0f);

    /// <summary>The roof chunk built under the platform, or null without one.</summary>
    public GameObject? GenerateRoof()
    {
        var roof = GetRoofPrefab();
        if (roof == null) return null;
        return ChunkFallback.Instantiate(roof, GroupOf(_patternGOs.Count - 1), _platform, "LevelGenerator");
    }

    public void OnFloorGenerationComplete()
    {
        _countCompletedFloor++;
        if (_countCompletedFloor == _countFloors) LevelGenerated?.Invoke();
    }

    protected IReadOnlyList<TextAssetLink> GroupOf(int index) => index >= 0 && index < _groups.Count ? _groups[index] : [];
}
