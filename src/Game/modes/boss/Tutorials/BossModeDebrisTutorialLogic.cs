using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// "Shoot the debris": after its host's real-time delay it points at the launched debris nearest the level camera;
/// the debris destroyed by anything else ends the lesson without a shot.
/// </summary>
public sealed class BossModeDebrisTutorialLogic : BaseCoverModeShootTutorialLogic
{
    private readonly List<BossDebris> _debrises = new();
    private BossPatternController? _boss;
    private BossDebris? _targetDebris;
    private float _delay;
    private bool _isWaitingForStart;
    private bool _listening;

    public BossDebris? Target => _targetDebris;

    protected override string MessageKey => "tutorial_obstacle";

    public void SetDelay(float seconds) => _delay = seconds;

    public override void Prepare(BaseTutorial tutorial)
    {
        base.Prepare(tutorial);
        _boss = tutorial.GameObject.GetComponentInParent<BossPatternController>();
        if (_listening) return;
        _listening = true;
        GlobalEventDispatcher.Instance.AddListener<BossModeDebrisCreate>(OnDebrisCreate);
        GlobalEventDispatcher.Instance.AddListener<BossModeDebrisDestoy>(OnDebrisDestroy);
    }

    public override void StartTutorial()
    {
        if (_isWaitingForStart || !IsLive) return;
        _isWaitingForStart = true;
        if (_delay <= 0f) base.StartTutorial();
        else (_tutorial as BossModeDelayTutorial)?.AfterRealSeconds(_delay, base.StartTutorial);
    }

    protected override void PickTarget()
    {
        if (_boss?.LevelCamera?.Transform.Position is not { } from) return;
        // Only pieces in the air: one still held in the giant's hand sits inside its body and cannot be shot clear.
        _targetDebris = Nearest(_debrises.Where(d => d.IsAlive() && d.IsInitialized), from, d => d.GetPosition());
    }

    public override bool CanShowMessage() => _targetDebris.IsAlive() && _debrises.Contains(_targetDebris!);

    public override Transform? GetTutorialTarget() => CanShowMessage() ? _targetDebris!.Transform : null;

    public override Vector3 GetTutorialTargetPoint() => _targetDebris?.GetPosition() ?? Vector3.Zero;

    private void OnDebrisCreate(BossModeDebrisCreate e)
    {
        // A debris may announce itself more than once; one entry, so one destroy removes it.
        if (e.Debris is BossDebris debris && !_debrises.Contains(debris)) _debrises.Add(debris);
    }

    private void OnDebrisDestroy(BossModeDebrisDestoy e)
    {
        if (e.Debris is not BossDebris debris) return;
        _debrises.Remove(debris);
        if (debris == _targetDebris && IsLive) _tutorial?.CompleteTutorial(false, true);
    }

    public override void Destroy()
    {
        base.Destroy();
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<BossModeDebrisCreate>(OnDebrisCreate);
        GlobalEventDispatcher.Instance.RemoveListener<BossModeDebrisDestoy>(OnDebrisDestroy);
    }
}
