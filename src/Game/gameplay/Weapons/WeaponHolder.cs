using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>Holds the player's weapons; the gameplay core fills in its behaviour.</summary>
public class WeaponHolder : Behaviour
{
}
