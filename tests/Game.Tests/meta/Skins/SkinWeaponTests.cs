/*
 * Fires the skins' guns and counts what reaches the pool: probe effects record each spawned bullet
 * and flash in the scope. A test spawns a skin, overwrites the burst settings on its guns, calls
 * Shoot and then steps frames, since volleys after the first come only as time passes. Sounds,
 * muzzle order and the host's routine count are checked where they matter.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Meta.Skins;

public class SkinWeaponTests
{
    /// <summary>
    /// Counts the pistol kinds only; a gun that spawned another bullet type would read as 0 here.
    /// </summary>
    private static int Bullets(SkinScope scope) => scope.Spawned.Count(s => s.Type == PoolItemType.EnemyPistolBullet);
    private static int Flashes(SkinScope scope) => scope.Spawned.Count(s => s.Type == PoolItemType.EnemyPistolShootEffect);

    /// <summary>
    /// Sets the same burst on each of the weapon's guns, before any shot, and answers the player's
    /// head with the skin's own transform.
    /// </summary>
    private static TerroristSkinWeapon Armed(SkinScope scope, string template, int burst, float rate)
    {
        var skin = scope.Spawn(template);
        var weapon = (TerroristSkinWeapon)skin.Weapon!;
        foreach (var gun in weapon.WeaponData)
        {
            gun._burstCount = burst;
            gun._burstRate = rate;
        }
        scope.Level.Head = () => skin.Transform;
        return weapon;
    }

    /// <summary>
    /// A rate of 0.1 seconds is 6 frames at 60 a second; at half time scale the same gap takes 12.
    /// </summary>
    [Theory]
    [InlineData(1f, 6)]
    [InlineData(0.5f, 12)]
    public void A_burst_fires_its_volleys_a_burst_rate_apart_in_scaled_time_with_the_muzzle_flash_only_first(float timeScale, int framesApart)
    {
        using var scope = new SkinScope();
        var weapon = Armed(scope, "Prefabs/Characters/Enemies/Winter", burst: 3, rate: 0.1f);
        var gun = weapon.WeaponData.Single();
        var second = new GameObject("Muzzle2").Transform;
        second.SetParent(gun.Transform, false);
        second.LocalPosition = new Vector3(0.05f, -0.6f, 0);
        gun._shootPoints = [gun._shootPoints[0], second];
        // Set after the scope is built, because its constructor resets the time scale to 1.
        Time.TimeScale = timeScale;
        weapon.Shoot();
        Assert.Equal((1, 1), (Bullets(scope), Flashes(scope)));
        // ShootPoint already names the muzzle for the next volley. Three volleys use first,
        // second, first, so it is the second again at the end.
        Assert.Same(second, gun.ShootPoint);
        scope.Frames(framesApart - 1);
        Assert.Equal(1, Bullets(scope));
        // Stepping one frame short of the gap and then two more brackets the second volley with a
        // frame of slack on either side.
        scope.Frames(2);
        Assert.Equal(2, Bullets(scope));
        Assert.True(Vector3.Distance(second.Position, scope.Spawned.Last().Position) < 0.01f, "the second volley leaves from the next muzzle");
        scope.Frames(framesApart);
        Assert.Equal(3, Bullets(scope));
        // Three further gaps pass to show that no fourth volley follows.
        scope.Frames(framesApart * 3);
        Assert.Equal((3, 1), (Bullets(scope), Flashes(scope)));
        Assert.Equal(Enumerable.Repeat("EnemyShot", 3), scope.Sounds);
        Assert.Same(second, gun.ShootPoint);
    }

    [Fact]
    public void A_single_shot_gun_fires_one_volley_and_starts_no_burst()
    {
        using var scope = new SkinScope();
        var weapon = Armed(scope, "Prefabs/Characters/Enemies/default", burst: 1, rate: 0.05f);
        weapon.Shoot();
        // Thirty frames are about half a second, room for several 0.05 second gaps, so a wrongly
        // started burst would have added bullets by now.
        scope.Frames(30);
        Assert.Equal(1, Bullets(scope));
        Assert.Equal(0, scope.Host.Host.RoutineCount);
    }

    [Fact]
    public void A_double_handed_hero_fires_from_both_guns_on_the_first_guns_burst()
    {
        using var scope = new SkinScope();
        GlobalSettings.DebugHeroicSkin = "Heroic_Neon";
        var skin = scope.Spawn("Prefabs/Characters/Heroic/Heroic_Neon");
        var weapon = (HeroicSkinWeapon)skin.Weapon!;
        Assert.True(weapon.SkinInfo!.IsDoubleHanded);
        Assert.Equal(2, weapon.WeaponData.Length);
        Assert.NotSame(weapon.WeaponData[0].Transform.Parent, weapon.WeaponData[1].Transform.Parent);
        weapon.WeaponData[0]._burstCount = 2;
        weapon.WeaponData[0]._burstRate = 0.05f;
        // The second gun's 5 must be ignored: two guns firing the first gun's 2 volleys make 4
        // bullets, where separate counts would make 7. Each gun flashes once, on the first volley.
        weapon.WeaponData[1]._burstCount = 5;
        scope.Level.Head = () => skin.Transform;
        weapon.Shoot();
        Assert.Equal(2, Bullets(scope));
        scope.Frames(40);
        Assert.Equal(4, Bullets(scope));
        Assert.Equal(2, Flashes(scope));
    }

    [Fact]
    public void Guns_show_and_hide_with_the_enemy()
    {
        using var scope = new SkinScope();
        var weapon = Armed(scope, "Prefabs/Characters/Enemies/Cuba", burst: 1, rate: 0f);
        // ActiveSelf reads each gun object's own flag, so hiding only a parent would not satisfy
        // this.
        weapon.Show(false);
        Assert.All(weapon.WeaponData, g => Assert.False(g.GameObject.ActiveSelf));
        weapon.Show(true);
        Assert.All(weapon.WeaponData, g => Assert.True(g.GameObject.ActiveSelf));
    }
}
