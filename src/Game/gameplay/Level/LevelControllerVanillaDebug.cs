using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.KillCameras;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// The classic levels' debug win and loss: the level ends at once, the level's chunks but the first are
/// removed and the camera goes back to the world origin.
/// </summary>
public sealed class LevelControllerVanillaDebug(ILevelController levelController) : LevelControllerDebug(levelController)
{
    public override void OnDebugEvent(DebugEvent debugEvent)
    {
        if (debugEvent.EventType is not (DebugEventType.Win or DebugEventType.Lose)) return;
        Var.ResetStartFromChunk();
        if (debugEvent.EventType == DebugEventType.Win) LevelController.OnGameWin();
        else
        {
            LevelController.OnGameLose();
            GlobalEventDispatcher.Instance.Dispatch(new KillCameraFinished(GameOverReason.PlayerKilled));
        }
        GameContext.Current.Require<IMainMenuScreen>().Close();
        ClearLevel();
    }

    private static void ClearLevel()
    {
        var root = Data.SceneLinks.GameRoot;
        if (root != null)
            for (int i = root.ChildCount - 1; i >= 1; i--) GameObject.Destroy(root.GetChild(i).GameObject);
        var cameraParent = Data.SceneLinks.MainCameraHolder?.Parent;
        if (cameraParent != null) cameraParent.Position = Vector3.Zero;
    }
}
