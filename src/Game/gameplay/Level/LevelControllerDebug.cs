using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>Lets a debug tool win or lose the running level through a <see cref="DebugEvent"/>.</summary>
public class LevelControllerDebug
{
    public LevelControllerDebug(ILevelController levelController)
    {
        LevelController = levelController;
        GlobalEventDispatcher.Instance.AddListener<DebugEvent>(OnDebugEvent);
    }

    public ILevelController LevelController { get; }

    /// <summary>Called by the mode scene controllers when their level starts; nothing to do here.</summary>
    public void Start()
    {
    }

    public void DeInit() => GlobalEventDispatcher.Instance.RemoveListener<DebugEvent>(OnDebugEvent);

    public virtual void OnDebugEvent(DebugEvent debugEvent)
    {
        GameContext.Current.Require<IMainMenuScreen>().Close();
        if (debugEvent.EventType == DebugEventType.Win) LevelController.OnGameWin();
        else if (debugEvent.EventType == DebugEventType.Lose) LevelController.OnGameLose();
    }
}
