namespace Chunkshot.Engine.Animation;

/// <summary>A behaviour callback or clip event, queued during a step and delivered after the pose is written.</summary>
internal readonly record struct AnimatorNotice(
    AnimatorNoticeKind Kind,
    StateMachineBehaviour? Behaviour,
    AnimatorStateInfo Info,
    int Layer,
    AnimationEvent? Event);
