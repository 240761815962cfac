/*
 * Checks a table of weapon ids and bullet kinds against the weapon catalogue and against what the
 * weapons really launch. One test keeps the ids of the table and the catalogue equal; the next
 * arms each weapon in a CombatScope, fires one shot and compares the recorded bullets and sounds.
 * The last follows the cat of weapon 42, which shrinks with the shot and is back at full size
 * after its timeout.
 */
using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Tests.Core.Audio;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>Every weapon of the catalogue fires its own bullet kind, and is heard doing it.</summary>
public class WeaponBulletKindTests
{
    /// <summary>
    /// One row per weapon id, in no numeric order. A kind may serve several weapons: BulletMinigun,
    /// for instance, stands for ids 15, 23 and 85. A weapon added to the catalogue needs a row
    /// here, or the id comparison below fails.
    /// </summary>
    public static TheoryData<int, PoolItemType> Catalogue() => new()
    {
        { 1, PoolItemType.BulletPistol01 }, // Pistol
        { 2, PoolItemType.BulletPistol02 }, // Revolver
        { 3, PoolItemType.BulletRifle01 }, // Carbine
        { 19, PoolItemType.BulletShotgun01 }, // PumpShotgun
        { 4, PoolItemType.BulletSMG01 }, // CompactSmg
        { 10, PoolItemType.BulletPistol03 }, // DualPistols
        { 8, PoolItemType.BulletShotgun02 }, // DoubleBarrel
        { 5, PoolItemType.BulletRifle02 }, // AssaultRifle
        { 11, PoolItemType.BulletRifle03 }, // BattleRifle
        { 49, PoolItemType.BulletSMG02 }, // MachinePistol
        { 6, PoolItemType.BulletPistol04 }, // HeavyRevolver
        { 38, PoolItemType.BulletShotgun03 }, // CombatShotgun
        { 12, PoolItemType.PlayerLaserBullet }, // LaserPistol
        { 24, PoolItemType.BulletSMG03 }, // TacticalSmg
        { 43, PoolItemType.BulletRocketLauncher }, // RocketLauncher
        { 13, PoolItemType.BulletGrenade0 }, // GrenadeLauncher
        { 48, PoolItemType.BulletCrossbowBolt01 }, // HunterCrossbow
        { 15, PoolItemType.BulletMinigun }, // Minigun
        { 22, PoolItemType.PlayerLaser2Bullet }, // LaserRifle
        { 44, PoolItemType.BulletShotgun04 }, // AutoShotgun
        { 47, PoolItemType.BulletRifle03 }, // MarksmanRifle
        { 7, PoolItemType.BulletPistolPremium }, // GoldenPistol
        { 20, PoolItemType.BulletRiflePremium }, // PlasmaCarbine
        { 21, PoolItemType.BulletShotgunPremium }, // DragonShotgun
        { 9, PoolItemType.BulletSMGPremium }, // NeonSmg
        { 28, PoolItemType.BulletLaserPremium }, // ArcLaser
        { 42, PoolItemType.BulletCat }, // TwinRockets
        { 14, PoolItemType.BulletGrenadePremium }, // ClusterLauncher
        { 51, PoolItemType.BulletCrossbowPremium }, // RepeaterCrossbow
        { 29, PoolItemType.BulletPistolPremium }, // GoldenRevolver
        { 40, PoolItemType.BulletRiflePremium }, // PulseRifle
        { 17, PoolItemType.BulletShotgunPremium }, // ThunderShotgun
        { 27, PoolItemType.BulletSMGPremium }, // VectorSmg
        { 30, PoolItemType.BulletLaserPremium }, // PhotonLaser
        { 39, PoolItemType.BulletSheepifier }, // SwarmRockets
        { 23, PoolItemType.BulletMinigun }, // GatlingMinigun
        { 45, PoolItemType.BulletGrenadePremium }, // StormLauncher
        { 50, PoolItemType.BulletCrossbowPremium }, // HeavyCrossbow
        { 41, PoolItemType.BulletRiflePremium }, // RailRifle
        { 85, PoolItemType.BulletMinigun }, // InfernoMinigun
        { 25, PoolItemType.BulletPistolPremium }, // GoldenDeagle
        { 31, PoolItemType.BulletShotgunPremium }, // QuantumShotgun
        { 46, PoolItemType.BulletSMGPremium }, // PlasmaSmg
        { 52, PoolItemType.BulletLaserPremium }, // NovaLaser
        { 60, PoolItemType.BulletColorBall }, // FunGun
    };

    [Fact]
    public void TheTableHoldsEveryCatalogueWeaponOnce()
    {
        var ids = Catalogue().Select(row => (int)row[0]).ToList();
        // Checked apart from the next line so that a repeated id is reported as such. Sorting both
        // sides there makes the order of the rows irrelevant.
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.Equal(GlobalSettings.GetWeaponInfos().Select(w => w.Id).Order(), ids.Order());
    }

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void EachWeaponFiresItsOwnBulletKindWithAnAudibleClip(int weaponId, PoolItemType kind)
    {
        // Declared outside the block because the clips are checked only after the combat scope is
        // disposed; ToList copies the names out while the scope is alive.
        List<string> heard;
        using (var scope = new CombatScope())
        {
            var shooter = scope.Armed(weaponId);
            // The kind is checked twice: here as each hand's weapon is set up, and below on the
            // bullets that really left.
            Assert.All(shooter.Weapons, w => Assert.Equal(kind, w.BulletPrefab));
            shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
            // Half a second leaves time for the shoot delay to pass, since the bullets do not
            // leave within the Shoot call.
            scope.Seconds(0.5f);
            // Assert.All passes on an empty collection, so without this line a weapon that fired
            // nothing would pass.
            Assert.NotEmpty(scope.Fired);
            Assert.All(scope.Fired, bullet => Assert.Equal(kind, bullet.PoolItemType));
            heard = scope.Sounds.Distinct().ToList();
            scope.AssertNoErrors();
        }
        Assert.NotEmpty(heard);
        AudioScope.AssertAudible(heard, $"weapon {weaponId}");
    }

    [Fact]
    public void TheCatGunsCatLeavesWithTheShotAndGrowsBack()
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(42);
        var gun = Assert.IsType<WeaponDataCat>(shooter.mainWeapon);
        var cat = gun._catObject!.Transform;
        shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
        // Waits for the shoot delay in whole frames plus three: a delay of 0.1 s would give 6 + 3
        // = 9 frames. Checked any earlier, the cat could still be at its seat.
        scope.Frames(ShotFrames(scope));
        Assert.True(cat.LocalScale.X < 0.5f, $"the cat is still seated at {cat.LocalScale}");
        scope.Seconds(gun._catTimeout + 0.1f);
        // The comparison is exact, so the growth has to end on a scale of one and not merely near
        // it. The extra 0.1 s lets it finish.
        Assert.Equal(Vector3.One, cat.LocalScale);
        Assert.Contains(scope.Fired, b => b is BulletControllerCat);
    }

    // The shot leaves after the shoot delay; a couple of frames later its effects have begun.
    private static int ShotFrames(CombatScope scope) => (int)MathF.Ceiling(scope.ShootMode._shootDelay * 60f) + 3;
}
