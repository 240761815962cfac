using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>What the "BossMode" scene holds of the boss mode: its scene controller with the end cut-scenes, and on the game root the time manager and the time-outs.</summary>
public static class BossModeScene
{
    public const string ControllerName = "BossModeController";

    public static BossModeController AddController()
    {
        var go = new GameObject(ControllerName);
        go.AddComponent<BossModeFinalAnimations>();
        return go.AddComponent<BossModeController>();
    }

    public static void AddToGameRoot(GameObject gameRoot)
    {
        gameRoot.AddComponent<BossModeTimeManager>();
        gameRoot.AddComponent<BossModeTimeOutController>();
    }
}
