using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Sparks and oil; every kill ends in the robot's short-circuit on its body.</summary>
public sealed class RobotSkinEffects : HeadShotSkinEffects
{
    protected override PoolItemType DamageType => PoolItemType.RobotDamage;
    protected override PoolItemType HeadShotType => PoolItemType.RobotHeadShot;
    protected override PoolItemType HeadFountainType => PoolItemType.RobotHeadFountain;
    protected override string DeathSound => "RobotDeath";

    protected override void AfterKillEffect()
    {
        var body = SkinBody.BodyRigidbody?.Transform ?? SkinBody.Transform;
        SpawnAttached(PoolItemType.RobotDeath, body);
    }
}
