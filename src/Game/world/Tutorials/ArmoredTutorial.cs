using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// Shows the armoured enemy: the first enemy on screen that takes damage without dying is pointed at while
/// time stands still, and only a shot at it goes through.
/// </summary>
public class ArmoredTutorial : BaseTutorial
{
    private IEnemy? _targetEnemy;
    private IEnemy? _candidate;
    private ITutorialMessage? _message;
    private bool _listensDamage;
    private bool _listensShots;

    public ArmoredTutorial() => tutorialType = TutorialType.Armored;

    public IEnemy? TargetEnemy => _targetEnemy;

    public override Vector3? TargetPoint => _targetEnemy?.Center;

    protected override void Start()
    {
        base.Start();
        if (IsTutorialComplete())
        {
            GameObject.Destroy(GameObject);
            return;
        }
        _listensDamage = true;
        GlobalEventDispatcher.Instance.AddListener<EnemyDamagedEvent>(OnEnemyDamaged);
    }

    public void OnEnemyDamaged(EnemyDamagedEvent damagedEvent)
    {
        var enemy = damagedEvent.Enemy;
        if (!enemy.IsAlive) return;
        // The hit may land as the camera turns away: that enemy is shown once it is in plain view again.
        if (InPlainView(enemy)) Show(enemy);
        else _candidate = enemy;
    }

    protected override void Update()
    {
        if (_candidate == null || TutorialStarted) return;
        if (!_candidate.IsAlive) _candidate = null;
        else if (InPlainView(_candidate)) Show(_candidate);
    }

    // Pointing through a wall or off screen would ask for a shot that can never land.
    private static bool InPlainView(IEnemy enemy) =>
        !KillCameraAnimator.IsAnimation && OnScreen(enemy.Center) && TutorialShots.InClearView(enemy.Center, enemy.gameObject);

    private void Show(IEnemy enemy)
    {
        _candidate = null;
        StopDamage();
        StartTutorial();
        _targetEnemy = enemy;
        _message = TutorialScreens.OpenMessage();
        _message?.Init(enemy.Center, TutorialShots.Localised("tutorial_armored"), false, TutorialMessageAlign.Center, true);
        _listensShots = true;
        GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(OnPlayerFired);
    }

    public void OnPlayerFired(PlayerFiredEvent firedEvent)
    {
        var hit = firedEvent.Info.GameObject?.GetComponentInParent<IEnemy>();
        if (_targetEnemy == null || !ReferenceEquals(hit, _targetEnemy))
        {
            TutorialShots.Suppress();
            return;
        }
        StopShots();
        TutorialShots.Force(_targetEnemy.Center);
        _message?.Hide();
        CompleteTutorial(true, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopDamage();
        StopShots();
    }

    // In front of the main camera and inside its view.
    private static bool OnScreen(Vector3 point)
    {
        if (CombatNeighbours.MainCamera() is not { } camera) return false;
        var p = camera.WorldToScreenPoint(point);
        float x = p.X / Screen.Width, y = p.Y / Screen.Height;
        return p.Z > 0f && x >= 0f && x <= 1f && y >= 0f && y <= 1f;
    }

    private void StopDamage()
    {
        if (!_listensDamage) return;
        _listensDamage = false;
        GlobalEventDispatcher.Instance.RemoveListener<EnemyDamagedEvent>(OnEnemyDamaged);
    }

    private void StopShots()
    {
        if (!_listensShots) return;
        _listensShots = false;
        GlobalEventDispatcher.Instance.RemoveListener<PlayerFiredEvent>(OnPlayerFired);
    }
}
