using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The player's death: the head snaps back along the shot and, with blood on, the player's own blood.</summary>
public sealed class PlayerSkinEffects : BaseSkinEffects
{
    public GameObjectLink _bloodEffect = new();

    public override void KillEffect(Vector3 direction)
    {
        SkinBody.HeadRigidbody?.AddForce(direction * SharedRandom.Range(15f, 30f), ForceMode.Impulse);
        if (!GlobalSettings.BloodEnabled || _bloodEffect.Load() is not { } template) return;
        var head = SkinBody.HeadTransform.Position;
        var at = head - direction * 0.25f + Vector3.UnitY * 0.1f;
        var parent = Transform.Parent?.Parent;
        GameObject.Instantiate(template, at, FacingBack(direction), parent);
    }
}
