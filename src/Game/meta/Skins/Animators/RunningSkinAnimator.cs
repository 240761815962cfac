/*
 * Maps a runner's actions onto the parameters of a state machine shared by several looks. Init
 * writes _skinIndex to the machine once, so the index has to be set before Init; changing it
 * afterwards does nothing until Init runs again.
 */
using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Cover-mode runners: one state machine for several looks, picked by the integer "Skin".</summary>
public sealed class RunningSkinAnimator : KillableSkinAnimator
{
    private static readonly int SkinId = Animator.StringToHash("Skin");
    private static readonly int FinishId = Animator.StringToHash("Finish");
    private static readonly int DrawGunId = Animator.StringToHash("DrawGun");
    private static readonly int HitId = Animator.StringToHash("Hit");
    private static readonly int RunSpeedId = Animator.StringToHash("RunSpeed");
    private static readonly int KneelingId = Animator.StringToHash("Kneeling");

    public int _skinIndex;

    public override void Init() => _animator.SetInteger(SkinId, _skinIndex);

    public void Finish() => _animator.SetTrigger(FinishId);

    /// <summary>
    /// Aiming is the "DrawGun" trigger in this state machine.
    /// </summary>
    public void Aim() => _animator.SetTrigger(DrawGunId);

    /// <summary>
    /// Callers ask for a stun through the base class; here it plays the "Hit" reaction.
    /// </summary>
    public override void Stun() => _animator.SetTrigger(HitId);

    public override void SetSpeed(float speed) => _animator.SetFloat(RunSpeedId, speed);

    public void Kneeling() => _animator.SetTrigger(KneelingId);
}
