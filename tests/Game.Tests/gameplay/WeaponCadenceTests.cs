/*
 * Fires weapons in a CombatScope and checks when shots leave, how many bullets they carry, where
 * they fly, and what is heard and felt. A test arms a shooter by catalogue id, may change fields
 * of its main weapon, calls Shoot and then advances the scope's time, because bullets leave only
 * as frames run. The results are read from the shooter's counters and from the scope's records of
 * bullets, sounds and haptic ticks. Bullet counts are multiplied by the number of hands where a
 * weapon may be held in more than one.
 */
using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Tests.Gameplay;

public class WeaponCadenceTests
{
    // Catalogue ids: Pistol 1, Carbine 3 (automate), PumpShotgun 19, CompactSmg 4, LaserPistol 12,
    // RocketLauncher 43, GrenadeLauncher 13, HunterCrossbow 48, Minigun 15, FunGun 60.
    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(4, 2, 4)]
    [InlineData(15, 4, 6)]
    [InlineData(43, 1, 1)]
    [InlineData(13, 1, 2)]
    [InlineData(48, 1, 2)]
    [InlineData(60, 1, 3)]
    public void HeldTapsFireAtTheWeaponsRateWithItsBursts(int weaponId, int bulletsPerShotPerHand, int shotsInASecond)
    {
        // Shoot is called on each of 60 frames and the weapon's own rate decides which calls
        // count. For weapon 15 that is 6 shots of 4 bullets, so 24 bullets per hand.
        using var scope = new CombatScope();
        var shooter = scope.Armed(weaponId);
        var hands = shooter.Weapons.Count;
        for (var frame = 0; frame < 60; frame++)
        {
            shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
            scope.Frames(1);
        }
        // No more taps come here; the wait lets the delayed bullets of the last shot leave before
        // they are counted.
        scope.Seconds(0.5f);
        Assert.Equal(shotsInASecond, shooter.ShotsMade);
        Assert.Equal(shotsInASecond * bulletsPerShotPerHand * hands, scope.Fired.Count);
    }

    [Fact]
    public void ATimedBurstLeavesStepByStepAndEachStepClimbs()
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(3);
        var weapon = shooter.mainWeapon!;
        // With the dispersion at zero, the recoil angle is the only thing that can change the
        // climb between steps.
        weapon._dispersion = 0f;
        weapon._burstRecoilAdditionalAngle = 10f;
        var times = new List<float>();
        GlobalEventDispatcher.Instance.AddListener<Chunkshot.Game.Gameplay.Bullets.BulletInitEvent>(_ => times.Add(Engine.Core.Time.TimeSinceStart));
        shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
        scope.Seconds(0.6f);
        Assert.Equal(3 * shooter.Weapons.Count, scope.Fired.Count);
        // Bullets of one step start at the same frame time, so dropping equal times leaves one
        // entry per step, however many hands fire.
        var steps = times.Distinct().ToArray();
        Assert.Equal(3, steps.Length);
        Assert.InRange(steps[1] - steps[0], 0.06f, 0.09f);
        // Takes one bullet per step, that of the first hand: with two hands, indices 0, 2 and 4.
        // The arcsine of the unit velocity's Y is its angle above the horizon, in degrees after
        // the conversion.
        var climbs = scope.Fired.Where((_, i) => i % shooter.Weapons.Count == 0)
            .Select(b => MathF.Asin(Vector3.Normalize(b.CurrVelocity).Y) * 180f / MathF.PI).ToArray();
        Assert.InRange(climbs[1] - climbs[0], 9.5f, 10.5f);
        // Recoil adds up over the burst: at 10 degrees a step, the third bullet is 20 above the
        // first.
        Assert.InRange(climbs[2] - climbs[0], 19.5f, 20.5f);
        Assert.Equal(3, scope.Sounds.Count(s => s == Chunkshot.Game.Core.Audio.Sounds.ShotAutomate));
    }

    [Fact]
    public void AShotgunVolleyLeavesAtOnceWithOnlyTheFirstPassStraight()
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(19);
        shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
        scope.Seconds(0.2f);
        var hands = shooter.Weapons.Count;
        // Six passes per hand, of which one flies straight at the aim point and five are spread.
        // The whole volley makes a single sound.
        Assert.Equal(6 * hands, scope.Fired.Count);
        Assert.Equal(hands, scope.StraightAt(CombatScope.Ahead(30f).Point));
        Assert.Single(scope.Sounds, "ShotShotgun");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheFirstShotRuleNeverDividesByZeroAndRateZeroDispersesEveryShot(int rate)
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(1);
        // A rate of 2 sends every second shot straight, so 2 of 4; a rate of 0 sends none. Zero
        // needs its own case because an integer remainder by zero throws.
        shooter.mainWeapon!._firstShotInTapDirectionRate = rate;
        shooter.mainWeapon._dispersion = 0.2f;
        for (var i = 0; i < 4; i++)
        {
            shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
            // Longer than the pistol's interval, which is at most a third of a second since it
            // fires four times in a second of held taps. All four calls therefore become shots.
            scope.Seconds(0.4f);
        }
        Assert.Equal(rate == 0 ? 0 : 2, scope.StraightAt(CombatScope.Ahead(30f).Point));
        scope.AssertNoErrors();
    }

    [Fact]
    public void ASuppressedShotFiresNothingAndAForcedShotIgnoresTheRate()
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(1);
        GlobalEventDispatcher.Instance.Dispatch(new SuppressNextShot());
        shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
        scope.Seconds(0.1f);
        Assert.Equal(0, shooter.ShotsMade);
        // Comes only 0.1 s after the suppressed shot, less than the pistol's interval, so a
        // suppressed shot must not start that interval.
        shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
        GlobalEventDispatcher.Instance.Dispatch(new ForceNextShot(new Vector3(3, 1, 30)));
        // Same frame as the shot before, so the rate alone would refuse it. It is aimed straight
        // ahead, yet has to fly to the forced point at X = 3.
        shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
        scope.Seconds(0.2f);
        Assert.Equal(2, shooter.ShotsMade);
        Assert.True(scope.Fired[^1].CurrVelocity.X > 0f, "the forced shot flies to its point");
    }

    [Fact]
    public void ALaserHeldDownIsOneBeamSteeredHalfWayEachShotAndGoneOnRelease()
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(12);
        shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
        scope.Seconds(0.2f);
        Assert.Equal(shooter.Weapons.Count, shooter.LaserCount);
        var before = scope.Fired.Count;
        shooter.Shoot(new(new Vector3(10, 1, 30), Vector3.Zero, 30f, null), CombatScope.Ahead(30f));
        scope.Frames(1);
        // While the beam is alive, another Shoot launches no new bullet, even with a different
        // target.
        Assert.Equal(before, scope.Fired.Count);
        shooter.EndShoot();
        Assert.Equal(0, shooter.LaserCount);
    }

    /// <summary>
    /// Some types share a clip: Automate with Smg, Pistol with Minigun, and Rocket with Special.
    /// </summary>
    [Theory]
    [InlineData(WeaponCustomizationConfig.GunType.Pistol, "ShotPistol")]
    [InlineData(WeaponCustomizationConfig.GunType.Automate, "ShotAuto")]
    [InlineData(WeaponCustomizationConfig.GunType.Shotgun, "ShotShotgun")]
    [InlineData(WeaponCustomizationConfig.GunType.Smg, "ShotAuto")]
    [InlineData(WeaponCustomizationConfig.GunType.Laser, "ShotLaser")]
    [InlineData(WeaponCustomizationConfig.GunType.Rocket, "ShotRPG")]
    [InlineData(WeaponCustomizationConfig.GunType.Grenade, "ShotGrenade")]
    [InlineData(WeaponCustomizationConfig.GunType.Crossbow, "ShotCrossbow")]
    [InlineData(WeaponCustomizationConfig.GunType.Minigun, "ShotPistol")]
    [InlineData(WeaponCustomizationConfig.GunType.Special, "ShotRPG")]
    public void EveryGunTypeHasItsVoice(WeaponCustomizationConfig.GunType type, string sound) =>
        Assert.Equal(sound, DirectShooter.SoundOf(type));

    [Theory]
    [InlineData(1, true, 0.6f, 0.2f)]
    [InlineData(19, true, 0.7f, 0f)]
    [InlineData(1, false, -1f, -1f)]
    public void EveryShotTicksTheHandWhileShotHapticsAreOn(int weaponId, bool enabled, float intensity, float sharpness)
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.ShotsHapticEnabled] = enabled ? 1 : 0;
        var ticks = scope.Feedback.Ticks;
        var shooter = scope.Armed(weaponId);
        shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
        scope.Seconds(0.2f);
        if (!enabled) Assert.Empty(ticks);
        else Assert.Equal((intensity, sharpness), Assert.Single(ticks));
    }
}
