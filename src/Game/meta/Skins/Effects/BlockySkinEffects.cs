using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A block figure bursts a moment after the kill, where its body has got to by then, with its death sound.
/// Blood off: the kill only plays its kill sound.
/// </summary>
public sealed class BlockySkinEffects : ConfigurableSkinEffects
{
    public float _deathDelay = 0.35f;
    private Vector3 _killDirection;

    public override void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (!CanShowBlood()) return;
        _killDirection = direction;
        SkinNeighbours.Timer.AddDelayListener(Burst, _deathDelay);
    }

    /// <summary>The death sound comes with the burst.</summary>
    public override void KillSound()
    {
        if (Data != null) SkinNeighbours.PlaySound(Data.DamageSound);
    }

    private void Burst()
    {
        if (!this.IsAlive() || Data == null) return;
        SkinNeighbours.PlaySound(Data.DeathSound);
        var at = SkinBody.BodyRigidbody is { } body && body.IsAlive() ? body.Transform.Position : SkinBody.Transform.Position;
        SpawnFacingShot(Data.KillEffect, at, _killDirection);
    }
}
