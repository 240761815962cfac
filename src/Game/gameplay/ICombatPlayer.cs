using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay;

/// <summary>The player as combat sees it: where it stands, its head, its weapons, its shield and its death.</summary>
public interface ICombatPlayer
{
    /// <summary>The player's own transform (turned toward each shot).</summary>
    Transform? Transform { get; }

    /// <summary>The player's head: the aim of enemy bullets and of enemies turning to face the player.</summary>
    Transform? Head { get; }

    /// <summary>The weapon holder in the player's hands.</summary>
    WeaponHolder? Weapons { get; }

    /// <summary>The player's shield bubble, or none when the player has no shield.</summary>
    IPlayerShield? Shield { get; }

    /// <summary>The player's death by a bullet flying along a direction.</summary>
    void Kill(Player player, Vector3 direction);
}
