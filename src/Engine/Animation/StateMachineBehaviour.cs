namespace Chunkshot.Engine.Animation;

/// <summary>
/// Logic attached to a controller state. The state keeps a prototype; every animator gets its own copy, so a
/// behaviour may keep per-figure fields (a countdown, a flag).
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>On the frame the state starts playing (also when it starts fading in).</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>Every animator step while the state plays, after its time advanced.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>When the state stops playing (the end of the fade out of it).</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>The copy one animator uses; override to deep-copy fields that must not be shared.</summary>
    protected internal virtual StateMachineBehaviour CreateInstance() => (StateMachineBehaviour)MemberwiseClone();
}
