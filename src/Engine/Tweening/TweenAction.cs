namespace Chunkshot.Engine.Tweening;

/// <summary>What <see cref="Tweens"/> does to every tween matching a target or id.</summary>
internal enum TweenAction
{
    Kill,
    KillComplete,
    Pause,
    Play,
    Complete,
}
