using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.KillCameras;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>The three kill-camera templates with their flight, zoom and slow-motion curves.</summary>
public static class KillCameraTemplates
{
    public static void Register()
    {
        Templates.Register(KillEnemyCameraAnimator.DefaultTemplate, () => Player("KillEnemyCameraAnimator", 0.4f));
        Templates.Register(KillEnemyCameraAnimator.CoverTemplate, () => Player("KillCoverEnemyCameraAnimator", 0.6f));
        Templates.Register(KillCameraAnimator.Template, () => new GameObject("KillCameraAnimator").AddComponent<KillCameraAnimator>().GameObject);
    }

    // Behind and beside the bullet at first, closing in on the victim as it arrives, slowest at the impact.
    private static GameObject Player(string name, float after)
    {
        var animator = new GameObject(name).AddComponent<KillEnemyCameraAnimator>();
        animator._timeAfterKill = after;
        animator._forwardCurve = new AnimationCurve(new Keyframe(0, -1.4f), new Keyframe(0.7f, -2.2f), new Keyframe(1, -3f));
        animator._rightCurve = new AnimationCurve(new Keyframe(0, 0.35f), new Keyframe(0.7f, 0.9f), new Keyframe(1, 1.3f));
        animator._targetCurve = new AnimationCurve(new Keyframe(0, 0f), new Keyframe(0.6f, 0.85f), new Keyframe(1, 1f));
        animator._timescaleCurve = new AnimationCurve(new Keyframe(0, 0.25f), new Keyframe(0.6f, 0.1f), new Keyframe(0.85f, 0.15f), new Keyframe(1, 0.6f));
        return animator.GameObject;
    }
}
