using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// What the destroy-boss mode brings to the level start; the other modes go to the inner one. A destroy-boss
/// chunk is a cover chunk with a boss, so its camera rig and start cut-scene are the cover ones.
/// </summary>
public sealed class DestroyBossLevelModes(ILevelModes inner) : ILevelModes
{
    public int CoverCheckpoints => inner.CoverCheckpoints;

    public void SetUpCameraRig(GameObject chunk, GameMode mode)
    {
        if (mode != GameMode.DestroyBossMode)
        {
            inner.SetUpCameraRig(chunk, mode);
            return;
        }
        inner.SetUpCameraRig(chunk, GameMode.Cover);
        if (Data.SceneLinks.Cover?.PatternController is not { } pattern) return;
        var group = new GameObject("DestroyBossTargetGroup");
        group.Transform.SetParent(pattern.Transform, false);
        group.AddComponent<TargetGroup>();
        var framing = group.AddComponent<DestroyBossTargetGroup>();
        framing._bossRadius = 3f;
        framing._hostageWeight = 1.2f;
        framing._hostageRadius = 1.5f;
    }

    public IGameController? CreateGameController(GameMode mode)
    {
        if (mode != GameMode.DestroyBossMode) return inner.CreateGameController(mode);
        if (CoverLevelModes.IsPlayable(Data.SceneLinks.Cover?.PatternController)) return new DestroyBossGameController();
        Log.Error("The destroy-boss level's chunk has no hostage or finish: it cannot be played");
        return null;
    }

    public void StartAnimation(GameMode mode, IGameController? controller)
    {
        if (mode != GameMode.DestroyBossMode)
        {
            inner.StartAnimation(mode, controller);
            return;
        }
        inner.StartAnimation(GameMode.Cover, controller);
        // A rig without a start cut-scene sends no start signal: the bar comes with the start itself.
        DestroyBossModeServices.Current?.HpbarService.Show();
    }
}
