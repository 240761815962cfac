using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A boss tutorial whose debris lesson waits real seconds before it looks for its target.</summary>
public class BossModeDelayTutorial : BossModeTutorial
{
    public float _delay;

    protected override void Start()
    {
        base.Start();
        if (Logic is BossModeDebrisTutorialLogic debris) debris.SetDelay(_delay);
    }

    /// <summary>Runs the action after real seconds; dropped when this tutorial is torn down first.</summary>
    public void AfterRealSeconds(float seconds, Action action) => RunAfterRealtimeDelay(seconds, action);
}
