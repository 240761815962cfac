using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Engine.Input;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Level;

/// <summary>
/// A stand-in for the classic game controller, which combat has not built yet: the chunk progression runs
/// every frame, each tap that began this frame shoots the next live enemy of the chunk the camera is at, and
/// the level is won once the last chunk is done. No shots while the camera flies between chunks. Shots do not aim; everything else is the level's own code.
/// </summary>
internal sealed class TapGameController : IGameController
{
    private readonly List<PatternController> _patterns;
    private readonly Dictionary<PatternController, IEnemy[]> _enemies = new();
    private readonly PatternsUpdateLogic _logic;
    private bool _won;
    private bool _flying;

    public TapGameController(ClassicGameSetup setup)
    {
        _patterns = setup.Patterns;
        foreach (var pattern in _patterns)
        {
            var enemies = new List<IEnemy>();
            pattern.GameObject.GetComponentsInChildren(enemies, includeInactive: true);
            _enemies[pattern] = enemies.ToArray();
        }
        _logic = ModeServicesFabric.GetPatternsUpdateLogic(setup.CurrentGameMode, _enemies, _patterns, setup.CameraParent!);
        Mode = setup.CurrentGameMode;
        GlobalEventDispatcher.Instance.AddListener<CameraRotationEnableEvent>(e => _flying = !e.IsEnabled);
    }

    public event Action? GameLose;
    public event Action? GameWin;

    public GameMode Mode { get; }
    public int Shots { get; private set; }
    public bool IsStarted { get; private set; }
    public bool CanShoot { get; set; }
    public bool WinSequenceStarted => _won;

    public void Start()
    {
        IsStarted = true;
        CanShoot = true;
    }

    public void Update()
    {
        if (!IsStarted || _won) return;
        int first = _patterns.FindIndex(p => !p.isInactivePattern);
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && !_logic.HandleClick(first) && !_flying) Shoot(first);
        _logic.UpdatePatterns(first);
        if (_patterns.Count > 0 && _patterns[0].IsFinished)
        {
            _won = true;
            GameWin?.Invoke();
        }
        else if (_patterns.Count == 0) GameLose?.Invoke();
    }

    public void LateUpdate() { }

    private void Shoot(int first)
    {
        if (first < 0) return;
        var target = _enemies[_patterns[first]].FirstOrDefault(e => !e.IsKilled && !e.IsDefeated);
        if (target == null) return;
        Shots++;
        target.SetFullDamage(DamageCause.Shot);
    }
}
