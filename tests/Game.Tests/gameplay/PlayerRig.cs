/*
 * Builds a player with a real skin for the combat tests and, on request, a shield prefab whose
 * bubble only counts kills. The constructor assembles everything on an inactive object and
 * activates it last; tests then run frames on the scope and read the player, its skin and its
 * shield.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Content;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>The player figure in its shipped skin on a combat arena, with a shield bubble that counts its kills.</summary>
internal sealed class PlayerRig
{
    public PlayerRig(CombatScope scope, bool withShield = true)
    {
        Scope = scope;
        var go = new GameObject("Player");
        // Skin and shield prefab must be assigned before activation, so the player never starts
        // with half its fields set.
        go.SetActive(false);
        var skin = Templates.Instantiate(PlayerTemplates.PlayerSkin, go.Transform)!;
        Player = go.AddComponent<Player>();
        Player._skinContainer = skin.GetComponent<SkinContainer>();
        if (withShield)
        {
            var bubble = new GameObject("ShieldBubble");
            bubble.AddComponent<FakeBubble>();
            bubble.SetActive(false);
            Player._shieldPrefab = bubble;
        }
        go.SetActive(true);
    }

    public CombatScope Scope { get; }
    public Player Player { get; }
    public SkinContainer Skin => Player._skinContainer!;

    public sealed class FakeBubble : Behaviour, IPlayerShield, IPlayerShieldKill
    {
        /// <summary>
        /// Lets a test tell one shield kill from a repeated one.
        /// </summary>
        public int Kills;
        public bool IsActivated => false;
        public Vector3 Position => Transform.Position;
        public float Radius => 1f;
        public void TryActivate(Vector3 bulletPosition, float time, float scale, float showAnimSpeedMultiplier) { }
        public void Kill() => Kills++;
    }
}
