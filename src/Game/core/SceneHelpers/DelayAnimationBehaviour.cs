using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Core;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>
/// On an animator state: waits the animator's "StartDelay" seconds (scaled time), then sets "Start" on
/// every update while the state lasts. Lets each figure start its animation after its own delay.
/// </summary>
public sealed class DelayAnimationBehaviour : StateMachineBehaviour
{
    private static readonly int StartDelay = Animator.StringToHash("StartDelay");
    private static readonly int Start = Animator.StringToHash("Start");

    private float _time;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        _time = animator.GetFloat(StartDelay);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        _time -= Time.DeltaTime;
        if (_time <= 0f) animator.SetTrigger(Start);
    }
}
