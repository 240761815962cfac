using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay;

/// <summary>The running scene's player (the scene links') and the weapon holder in its hands.</summary>
public sealed class ScenePlayer : ICombatPlayer
{
    public Transform? Transform => Data.SceneLinks.Player?.Transform;

    public Transform? Head => Data.SceneLinks.Player?.Head;

    public WeaponHolder? Weapons => WeaponHolder.Current;

    public IPlayerShield? Shield => Data.SceneLinks.Player is { HasShield: true } player ? player.Shield : null;

    public void Kill(Player player, Vector3 direction) => player.Kill(direction);
}
