/*
 * Stands in for the player that combat asks about, with a replaceable delegate behind each member.
 * The constructor points them all at the scene's player, so a test changes only the parts it
 * needs. CombatScope does so when it arms the player, swapping in its own body and weapon holder.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>The player as combat sees it, part by part replaceable; what a test leaves alone is the scene's player.</summary>
internal sealed class CombatPlayerStub : ICombatPlayer
{
    private readonly ScenePlayer _live = new();

    public CombatPlayerStub()
    {
        Body = () => _live.Transform;
        HeadOf = () => _live.Head;
        Holder = () => _live.Weapons;
        ShieldOf = () => _live.Shield;
        // Bound straight to the live player's Kill; a test that only wants to note a death can put
        // its own action here.
        Death = _live.Kill;
    }

    public Func<Transform?> Body { get; set; }

    public Func<Transform?> HeadOf { get; set; }

    public Func<WeaponHolder?> Holder { get; set; }

    public Func<IPlayerShield?> ShieldOf { get; set; }

    public Action<Player, Vector3> Death { get; set; }

    public Transform? Transform => Body();

    public Transform? Head => HeadOf();

    public WeaponHolder? Weapons => Holder();

    public IPlayerShield? Shield => ShieldOf();

    public void Kill(Player player, Vector3 direction) => Death(player, direction);
}
