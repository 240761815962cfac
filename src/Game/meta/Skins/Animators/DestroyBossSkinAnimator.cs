/*
 * Drives the destroy-boss's body through animator triggers and its face through short tweens on
 * two blend shapes. Clip events reach OnAnimationEvent, which calls BlendshapeEyes or
 * BlendshapeMouth; both go through Blend, each with its own tween and stored weight, so eyes and
 * mouth can move at the same time without cancelling each other. The stored weights change only
 * when a tween completes, not while it runs.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The destroy-boss: run, sweeps, roars and stuns, and the eyes and mouth blend shapes its clips drive.</summary>
public sealed class DestroyBossSkinAnimator : KillableSkinAnimator, IAnimationEventReceiver
{
    public const int MouthShape = 0;
    public const int EyesShape = 1;
    public const float BlendShapeTime = 0.1f;

    private static readonly int RunId = Animator.StringToHash("Run");
    private static readonly int WinId = Animator.StringToHash("Win");
    private static readonly int StunId = Animator.StringToHash("Stun");
    private static readonly int SweepLeftId = Animator.StringToHash("SweepLeft");
    private static readonly int SweepId = Animator.StringToHash("Sweep");
    private static readonly int SweepUpId = Animator.StringToHash("SweepUp");
    private static readonly int SweepUpPrepareId = Animator.StringToHash("SweepUpPrepare");
    private static readonly int RoarId = Animator.StringToHash("Roar");
    private static readonly int DeathId = Animator.StringToHash("Death");
    private static readonly int RageId = Animator.StringToHash("Rage");
    private static readonly int DanceId = Animator.StringToHash("Dance");
    private static readonly int ShieldStunId = Animator.StringToHash("ShieldStun");
    private static readonly int SpeedId = Animator.StringToHash("Speed");

    /// <summary>
    /// Must be assigned before a face blend is asked for, as Blend reads its mesh renderer without
    /// a null check on the container.
    /// </summary>
    public SkinContainer _skinContainer = null!;
    /// <summary>
    /// The weight the last finished eye tween reached, which is the start of the next one;
    /// _currMouthValue does the same for the mouth.
    /// </summary>
    private float _currEyesValue;
    private float _currMouthValue;
    private Tween? _tweenEyes;
    private Tween? _tweenMouth;

    public float CurrentEyesValue => _currEyesValue;
    public float CurrentMouthValue => _currMouthValue;

    public void Run() => _animator.SetTrigger(RunId);
    public void Win() => _animator.SetTrigger(WinId);
    public override void Stun() => _animator.SetTrigger(StunId);
    public void Sweep(bool isLeft) => _animator.SetTrigger(isLeft ? SweepLeftId : SweepId);
    public void SweepUp() => _animator.SetTrigger(SweepUpId);
    public void SweepUpPrepare() => _animator.SetTrigger(SweepUpPrepareId);
    public void Roar() => _animator.SetTrigger(RoarId);
    public void Death() => _animator.SetTrigger(DeathId);
    public void Rage() => _animator.SetTrigger(RageId);
    public void Dance() => _animator.SetTrigger(DanceId);
    public void ShieldStun() => _animator.SetTrigger(ShieldStunId);
    public override void SetSpeed(float speed) => _animator.SetFloat(SpeedId, speed);

    /// <summary>
    /// The two lambdas let the shared Blend write back to the eye fields: one stores the reached
    /// weight, the other drops the finished tween.
    /// </summary>
    public void BlendshapeEyes(float value) => _tweenEyes = Blend(EyesShape, _tweenEyes, _currEyesValue, value, v => _currEyesValue = v, () => _tweenEyes = null);

    public void BlendshapeMouth(float value) => _tweenMouth = Blend(MouthShape, _tweenMouth, _currMouthValue, value, v => _currMouthValue = v, () => _tweenMouth = null);

    /// <summary>The face events of the clips: "BlendshapeEyes" and "BlendshapeMouth" with the weight as float argument.</summary>
    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.Name == "BlendshapeEyes") BlendshapeEyes(animationEvent.FloatParameter);
        else if (animationEvent.Name == "BlendshapeMouth") BlendshapeMouth(animationEvent.FloatParameter);
    }

    // A tween killed half-way leaves the last completed value, so the next one starts from that target.
    private Tween? Blend(int shape, Tween? running, float from, float to, Action<float> completed, Action forget)
    {
        // Two live tweens on one shape would both write its weight, so the older one is stopped
        // first, even if no new one can start below.
        running?.Kill();
        var shapes = _skinContainer.MeshRenderer.GetRenderer()?.GetComponent<BlendShapes>();
        // Without blend shapes, or with too few, nothing is tweened and the stored weight stays as
        // it was. A mesh with one shape can move the mouth (0) but not the eyes (1).
        if (shapes == null || shape >= shapes.Count) return null;
        // If the eyes finished at 0, a blend to 100 is killed halfway and 30 is then asked for,
        // the new tween runs from 0 to 30, not from 50.
        return Tweens.Value(from, to, BlendShapeTime, v => shapes.SetWeight(shape, v))
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                completed(to);
                // Clearing the field keeps the next call from killing a tween that has already
                // ended.
                forget();
            });
    }
}
