using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay;

// The player as combat sees it: where it stands, its head, its weapons, its shield and its death.
public static partial class CombatNeighbours
{
    /// <summary>The player's own transform (turned toward each shot).</summary>
    public static Func<Transform?> PlayerTransform { get; set; } = () => null;

    /// <summary>The player's head: the aim of enemy bullets and of enemies turning to face the player.</summary>
    public static Func<Transform?> PlayerHead { get; set; } = () => Data.SceneLinks.Player?.Head;

    /// <summary>The scene's weapon holder (the scene links').</summary>
    public static Func<WeaponHolder?> WeaponHolder { get; set; } = () => Weapons.WeaponHolder.Current;

    /// <summary>The player's shield bubble, or none when the player has no shield.</summary>
    public static Func<IPlayerShield?> PlayerShield { get; set; } =
        () => Data.SceneLinks.Player is { HasShield: true } player ? player.Shield : null;

    /// <summary>The player's death by a bullet flying along a direction.</summary>
    public static Action<Player, Vector3> KillPlayer { get; set; } = (player, direction) => player.Kill(direction);

    /// <summary>Holder of routines that outlive the object that started them (the scene links' routine object).</summary>
    public static Func<Behaviour?> RoutineHolder { get; set; } = () => null;
}
