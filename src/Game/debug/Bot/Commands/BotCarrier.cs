using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>The object that carries a mode's checker: the player's shield (else the player, else the boss scene's helicopter) in the helicopter modes, the main hostage in the hostage modes.</summary>
public static class BotCarrier
{
    public static bool OnHostage(GameMode mode) => mode is GameMode.Cover or GameMode.DestroyBossMode;

    public static GameObject? Of(GameMode mode)
    {
        if (OnHostage(mode)) return Data.SceneLinks.Cover?.PatternController?.Agent?.GameObject;
        var player = Data.SceneLinks.Player;
        // The boss scene flies the helicopter without a player figure: the checker rides the helicopter.
        if (player == null && mode == GameMode.BossMode)
            return Data.SceneLinks.BossMode?.HelicopterParent?.GameObject ?? Data.SceneLinks.BossMode?.PatternController?.GameObject;
        if (player == null) return null;
        return player.Shield is Component shield ? shield.GameObject : player.GameObject;
    }
}
