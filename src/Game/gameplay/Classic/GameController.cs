/*
 * Holds the state of a classic level and counts who is in it. Create copies the setup into a new
 * controller, and assigning Patterns on the way runs SetupEnemies, which fills the per-chunk enemy
 * arrays and the counters behind the read-only properties. The difficulty filter in that pass goes
 * through DifficultyEnemyEnabler, which reads the stored level and the global settings, not this
 * controller's own Difficulty. Those two must therefore be settled before the chunks are assigned,
 * or SetupEnemies has to run again.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.Classic;

/// <summary>
/// The game controller of the tower, street and cottage levels: counts the level's enemies, turns taps into
/// shots fired after all frame updates, moves the level bar as chunks finish, wins once no enemy of an
/// unfinished chunk is alive (after a 1.2 s beat) and loses when the player or a hostage dies.
/// </summary>
public sealed partial class GameController : IClassicGameController, ILevelEndHook
{
    public const float WinDelay = 1.2f;
    public const float LevelBarDelay = 2.3f;

    /// <summary>
    /// Holds only the enemies that passed the difficulty filter, so an enemy left out there is
    /// missing from both the arrays and the counters.
    /// </summary>
    private readonly Dictionary<PatternController, IEnemy[]> _enemies = new();
    private List<PatternController> _patterns = new();
    private ExplosionManager? _explosionManager;
    private ClassicExplosions? _explosions;
    private ShootLogic? _shootLogic;
    private PatternsUpdateLogic? _patternsUpdateLogic;
    private ShootComponentTouchHandler? _shootTouchHandler;
    private int _simpleEnemiesCount, _armoredEnemiesCount, _bossEnemiesCount, _hostagesCount;
    private bool _isLevelCompleted, _winSequenceStarted, _isGameOver, _started;
    private bool _isNeedShoot;
    private Vector3 _shootPoint;
    private Vector4 _shootScreenRect;
    private float _shootScreenRadius;
    private int _lastFinishedPatterns;
    private Sequence? _winSequence;

    public event Action? GameLose;
    public event Action? GameWin;

    public int CurrentLevel { get; set; }
    public GameMode CurrentGameMode { get; set; }
    public Camera? Camera { get; set; }
    public Transform? CameraParent { get; set; }
    public ILevelBar? LevelBar { get; set; }
    public GlobalSettings.GameDifficulty Difficulty { get; set; }
    public DirectShooter? Shooter { get; set; }

    /// <summary>The level's chunks in the generator's order (the first played is the last); setting them counts the enemies.</summary>
    public List<PatternController> Patterns
    {
        get => _patterns;
        set
        {
            // Null becomes an empty list, which leaves every counter at zero. The caller's list is
            // kept rather than copied, so chunks added to it later are not counted until
            // SetupEnemies runs again.
            _patterns = value ?? new List<PatternController>();
            SetupEnemies();
        }
    }

    public int SimpleEnemiesCount => _simpleEnemiesCount;
    public int ArmoredEnemiesCount => _armoredEnemiesCount;
    public int BossEnemiesCount => _bossEnemiesCount;
    public int BossCount => _bossEnemiesCount;
    public int HostagesCount => _hostagesCount;

    public bool IsStarted => _started;
    public bool IsLevelCompleted => _isLevelCompleted;
    public bool IsGameOver => _isGameOver;
    public bool WinSequenceStarted => _winSequenceStarted;

    /// <summary>Classic levels never block shooting through this flag.</summary>
    public bool CanShoot { get => true; set { } }

    public IReadOnlyDictionary<PatternController, IEnemy[]> Enemies => _enemies;
    public ShootLogic? ShootLogic => _shootLogic;
    public ShootComponentTouchHandler? TouchHandler => _shootTouchHandler;

    /// <summary>Made from what the start sequence gathered, in the order it sets them.</summary>
    public static GameController Create(ClassicGameSetup setup) => new()
    {
        CurrentLevel = setup.CurrentLevel,
        CurrentGameMode = setup.CurrentGameMode,
        Patterns = setup.Patterns,
        Camera = setup.Camera,
        CameraParent = setup.CameraParent,
        LevelBar = setup.LevelBar,
        Difficulty = setup.Difficulty,
        Shooter = ShooterFabric.GetShooter(setup.CurrentGameMode),
    };

    public void SetupEnemies()
    {
        // Starting from zero lets the method run repeatedly without adding to the previous totals.
        // Each chunk should be listed once: a chunk with 3 simple enemies listed twice would keep
        // one dictionary entry but count 6.
        _simpleEnemiesCount = _armoredEnemiesCount = _bossEnemiesCount = 0;
        _enemies.Clear();
        var found = new List<IEnemy>();
        foreach (var pattern in _patterns)
        {
            found.Clear();
            pattern.GameObject.GetComponentsInChildren(found);
            // ToArray takes the snapshot now. The filter is lazy and reads the shared found list,
            // which the next chunk clears and refills.
            var kept = found.Where(IsEnabledAtDifficulty).ToArray();
            _enemies[pattern] = kept;
            foreach (var enemy in kept)
            {
                // An enemy of another health type still gets its place in the chunk's array but
                // raises none of the three counters.
                if (enemy.HealthType == HealthType.Simple) _simpleEnemiesCount++;
                else if (enemy.HealthType == HealthType.Armored) _armoredEnemiesCount++;
                else if (enemy.HealthType == HealthType.Heroic) _bossEnemiesCount++;
            }
        }
        _hostagesCount = 0;
        var hostages = new List<Hostage>();
        foreach (var pattern in _patterns)
        {
            pattern.GameObject.GetComponentsInChildren(hostages);
            // With the remote switch off, hostages are deactivated instead of counted, so the
            // total stays 0 and matches what the level shows.
            if (RemoteConfigWrapper.EnableHostageVanilla) _hostagesCount += hostages.Count;
            else foreach (var hostage in hostages) hostage.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// An enemy without an enabler component is kept. With one, the stored level decides first:
    /// below the adaptive start level only EnableOnDefault matters, and from that level on the
    /// switch of the current difficulty does.
    /// </summary>
    private static bool IsEnabledAtDifficulty(IEnemy enemy) =>
        enemy.GetComponent<DifficultyEnemyEnabler>() is not { } enabler || enabler.ShouldEnable();

    /// <summary>
    /// Gives the lowest index whose chunk is not flagged inactive, or -1 when there is none,
    /// including for an empty list, so check the result before indexing with it.
    /// </summary>
    public int GetFirstActivePatternIndex() => _patterns.FindIndex(p => !p.isInactivePattern);
}
