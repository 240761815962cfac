/*
 * Animates a hostage with one of two controllers, chosen by the current game mode when Init runs.
 * Init must come before the triggers are used, because it swaps the state machine they act on and
 * rebinds the animator. A later change of mode has no effect until Init is called again.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Hostages: a controller for the classic levels and one for the cover and destroy-boss levels.</summary>
public sealed class GameModeSkinAnimator : KillableSkinAnimator
{
    private static readonly int FallId = Animator.StringToHash("Fall");
    private static readonly int FinishId = Animator.StringToHash("Finish");
    private static readonly int IdleId = Animator.StringToHash("Idle");
    private static readonly int WaitId = Animator.StringToHash("Wait");
    private static readonly int RunId = Animator.StringToHash("Run");
    private static readonly int DanceId = Animator.StringToHash("Dance");

    public AnimatorController? _defaultController;
    public AnimatorController? _coverController;

    public override void Init()
    {
        // Cover and destroy-boss levels share one controller; other modes get the default one.
        bool cover = SkinNeighbours.CurrentMode() is GameMode.Cover or GameMode.DestroyBossMode;
        _animator.Controller = cover ? _coverController : _defaultController;
        // Rebinding comes after the swap so that the animator is bound to the new controller, not
        // the previous one.
        Rebind();
    }

    public void Fall() => _animator.SetTrigger(FallId);

    public void Finish() => _animator.SetTrigger(FinishId);

    public void Idle() => _animator.SetTrigger(IdleId);

    /// <summary>Blocked: the hostage waves and waits.</summary>
    public override void Stun() => _animator.SetTrigger(WaitId);

    public void Run() => _animator.SetTrigger(RunId);

    public void Dance() => _animator.SetTrigger(DanceId);
}
