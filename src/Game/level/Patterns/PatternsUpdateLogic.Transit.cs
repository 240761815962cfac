using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Level.Patterns;

// The camera rig's flight to the next chunk.
public abstract partial class PatternsUpdateLogic
{
    private Sequence? _transit;

    public void GoToNextChunk(int next)
    {
        var pattern = _patterns[next];
        float duration = GetTransitDuration();
        LevelPlay.SetCurrentPattern(pattern);
        LevelPlay.SetInTransition(true);
        // Chunks play from the last index down: the one after this is next in play.
        if (next > 0 && _patterns[next - 1].IsAlive()) _patterns[next - 1].PrepareFigures();

        // The activation delay is real time; the flight itself slows with the slow-motion beat.
        Tweens.DelayedCall(GetChunkActivationDelay(), () => { if (!IsStopped) ActivateChunk(pattern); }, unscaled: true);
        GlobalSettings.DebugChunk = pattern.Name;

        var target = new Vector3(GetCameraX(pattern), GetCameraY(pattern), GetCameraZ(pattern));
        CameraParent.TweenLocalMove(target, duration - 0.1f).SetEase(Ease.InOutCubic);
        Data.SceneLinks.MainCameraAnimator?.SetTrigger(NextChunkTrigger);
        Data.SceneLinks.HelicopterAnimator?.SetTrigger(NextChunkTrigger);
        GlobalEventDispatcher.Instance.Dispatch(new CameraRotationEnableEvent(false));

        float angle = GetCameraAngle(pattern);
        _transit = Tweens.Sequence()
            .Append(CameraParent.TweenRotate(new Vector3(0f, angle, 0f), duration - 0.1f, RotateMode.WorldAxisAdd).SetEase(Ease.Linear))
            .AppendInterval(0.1f)
            .AppendCallback(() => EndTransit(next));
    }

    private static void ActivateChunk(PatternController pattern)
    {
        if (!pattern.IsAlive()) return;
        pattern.ActivatePhysics(false);
        var killables = new List<KillableRagdoll>();
        pattern.GameObject.GetComponentsInChildren(killables);
        foreach (var killable in killables) killable.Activate();
    }

    // The checkpoint moves on only when the next chunk is reached alive.
    private void EndTransit(int next)
    {
        _transit = null;
        if (IsStopped) return;
        LevelPlay.SetInTransition(false);
        TrySetCheckpoint(next);
        for (int i = next + 2; i < _patterns.Count; i++)
            if (_patterns[i].IsAlive()) _patterns[i].GameObject.SetActive(false);
        LevelReports.ClassicChunkFinished(true, false);
        LevelReports.ChunkStarted();
        GlobalEventDispatcher.Instance.Dispatch(new CameraRotationEnableEvent(true));
    }
}
