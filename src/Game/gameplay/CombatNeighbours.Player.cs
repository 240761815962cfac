using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay;

// The player as combat sees it: where it stands, its head, its weapons, its shield and its death.
public static partial class CombatNeighbours
{
    private static ICombatPlayer ThePlayer => GameContext.Current.Require<ICombatPlayer>();

    public static Transform? PlayerTransform() => ThePlayer.Transform;

    public static Transform? PlayerHead() => ThePlayer.Head;

    public static WeaponHolder? WeaponHolder() => ThePlayer.Weapons;

    public static IPlayerShield? PlayerShield() => ThePlayer.Shield;

    public static void KillPlayer(Player player, Vector3 direction) => ThePlayer.Kill(player, direction);

    /// <summary>Holder of routines that outlive the object that started them (the scene links' routine object).</summary>
    public static Behaviour? RoutineHolder() => Data.SceneLinks.CoroutineHolder;
}
