/*
 * Checks which particles and sounds a skin's effects produce for hits and kills, and how the blood
 * setting, cover scenes and skin families change them. The tests spawn a skin in a SkinScope, call
 * its Effects directly or through SkinReactions.Hit, and compare the scope's Spawned, Sounds and
 * Stopped lists. Those lists only grow during a test, so later expectations include earlier
 * entries. Settings are changed after the scope is opened, and some effects appear only after a
 * delay, so frames are run before they are expected.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Meta.Skins;

public class SkinEffectsTests
{
    private const string E = "Prefabs/Characters/Enemies/";

    /// <summary>
    /// Pairs of prefab path and extra info. The info picks one look where a prefab serves several;
    /// it is left blank for the prefabs that are spawned without one.
    /// </summary>
    public static TheoryData<string, string> Families => new()
    {
        { E + "default", "" }, { E + "Zombie", "" }, { E + "Robot", "" }, { E + "Alien", "" }, { E + "Bean", "Bean" },
        { E + "Clown", "Clown" }, { E + "Blocky", "Blocky Miner" }, { E + "Cockroach", "Cockroach" },
        { "Prefabs/Characters/Bosses/Kaiju", "" }, { "Prefabs/Characters/Heroic/Heroic_Default", "" },
        { "Prefabs/Characters/Hostages/Hostage_Girl", "Hostage_Girl" },
    };

    /// <summary>Body and head kills, and a hit, with plain and custom bullets.</summary>
    private static void Shoot(SkinScope scope, SkinContainer skin)
    {
        var at = skin.Body.HeadTransform.Position;
        foreach (var bullet in new[] { PlayerBulletEffect.GetDefault(), PlayerBulletEffect.GetCustom() })
        {
            SkinReactions.Hit(skin, bullet, at, Vector3.UnitZ);
            skin.Effects.KillEffect(bullet, at, Vector3.UnitZ, isHeadShot: false);
            skin.Effects.KillEffect(bullet, at, Vector3.UnitZ, isHeadShot: true);
            skin.Effects.KillSound();
        }
        // Long enough for delayed effects: the block figure's burst is out after 30 frames.
        // Without this wait the blood-off test could pass while a burst was still pending.
        scope.Frames(40);
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void With_blood_off_no_family_shows_any_blood_but_every_one_still_sounds(string template, string info)
    {
        using var scope = new SkinScope();
        GlobalSettings.BloodEnabled = false;
        // Set before the spawn because one of the families is the heroic prefab, which is given no
        // name of its own here.
        GlobalSettings.DebugHeroicSkin = "Heroic_Default";
        var skin = scope.Spawn(template, info);
        Shoot(scope, skin);
        Assert.Empty(scope.Spawned);
        Assert.NotEmpty(scope.Sounds);
        // A body without a single head collider passes by default. Where there is one, the head
        // shots must not have switched it off while blood is forbidden.
        Assert.True(skin.Body.HeadCollider?.Enabled ?? true);
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void With_blood_on_every_family_shows_its_blood(string template, string info)
    {
        using var scope = new SkinScope();
        GlobalSettings.DebugHeroicSkin = "Heroic_Default";
        var skin = scope.Spawn(template, info);
        Shoot(scope, skin);
        Assert.NotEmpty(scope.Spawned);
    }

    [Fact]
    public void A_zombie_head_shot_takes_the_head_only_while_blood_may_be_shown()
    {
        using var scope = new SkinScope();
        GlobalSettings.BloodEnabled = false;
        var skin = scope.Spawn(E + "Zombie");
        var renderer = (EnemyPartsSkinMeshRenderer)skin.MeshRenderer;
        Assert.False(skin.Effects.IsNeedKillImpulse(true));
        Assert.True(skin.Effects.IsNeedKillImpulse(false));
        skin.Effects.KillEffect(PlayerBulletEffect.GetDefault(), Vector3.One, Vector3.UnitZ, isHeadShot: true);
        skin.Effects.KillSound();
        // Only KillSound was heard: with blood off, the head shot before it added no sound of its
        // own.
        Assert.Equal(["ZombieDeath"], scope.Sounds);
        Assert.True(skin.Body.HeadCollider!.Enabled);
        Assert.True(renderer.HeadObject!.ActiveSelf);

        // The same zombie is used again. Its head is still whole after the first shot, so the
        // setting is the only thing that differs.
        GlobalSettings.BloodEnabled = true;
        skin.Effects.KillEffect(PlayerBulletEffect.GetDefault(), Vector3.One, Vector3.UnitZ, isHeadShot: true);
        Assert.False(skin.Body.HeadCollider.Enabled);
        Assert.False(renderer.HeadObject.ActiveSelf);
        // Exactly two effects in all also proves that the bloodless shot above spawned nothing.
        Assert.Equal([PoolItemType.ZombieHeadShot, PoolItemType.ZombieHeadFountain], scope.SpawnedTypes);
        // The second effect, the fountain, hangs on the head transform and so follows the falling
        // body; that transform must outlive the hidden head.
        Assert.Same(skin.Body.HeadTransform, scope.Spawned[1].Parent);
    }

    [Theory]
    [InlineData(false, PoolItemType.EnemyBlood)]
    [InlineData(true, PoolItemType.EnemyBloodCover)]
    public void A_plain_kill_bleeds_thicker_in_cover_scenes(bool cover, PoolItemType blood)
    {
        using var scope = new SkinScope();
        // Replaced before the spawn, so the answer is in place whether it is asked for while the
        // skin is built or at the kill.
        scope.Level.CoverScene = () => cover;
        var skin = scope.Spawn(E + "default");
        skin.Effects.KillEffect(PlayerBulletEffect.GetDefault(), Vector3.One, Vector3.UnitZ, false);
        Assert.Equal([blood], scope.SpawnedTypes);
    }

    [Fact]
    public void A_block_figure_bursts_after_its_delay_with_its_death_sound_and_only_sounds_its_kill_without_blood()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(E + "Blocky", "Blocky Miner");
        skin.Effects.KillEffect(PlayerBulletEffect.GetDefault(), Vector3.One, Vector3.UnitZ, false);
        skin.Effects.KillSound();
        // Nothing bursts at the moment of the kill, and EnemyDamage is the only sound so far. The
        // burst and EnemyDeath arrive together during the frames below.
        Assert.Empty(scope.Spawned);
        Assert.Equal(["EnemyDamage"], scope.Sounds);
        scope.Frames(30);
        Assert.Equal([PoolItemType.BlockyMinerKill], scope.SpawnedTypes);
        Assert.Equal(["EnemyDamage", "EnemyDeath"], scope.Sounds);

        GlobalSettings.BloodEnabled = false;
        skin.Effects.KillEffect(PlayerBulletEffect.GetDefault(), Vector3.One, Vector3.UnitZ, false);
        skin.Effects.KillSound();
        scope.Frames(30);
        // Still the one burst from the first kill, although the same 30 frames have passed.
        Assert.Single(scope.Spawned);
        // EnemyDeath belongs to the burst, so without blood the second kill adds only another
        // EnemyDamage.
        Assert.Equal(["EnemyDamage", "EnemyDeath", "EnemyDamage"], scope.Sounds);
    }

    [Fact]
    public void Kaiju_blood_keeps_its_colours_unless_a_boss_blood_colour_is_set()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn("Prefabs/Characters/Bosses/Kaiju");
        var effects = (KaijuSkinEffects)skin.Effects;
        var template = new GameObject("Fx");
        var ps = template.AddComponent<ParticleSystem>();
        ps.StartColor = Color.Green;
        effects.ChangeEffectColor(template);
        // A single colour is stored as a range with both ends equal. With no boss blood colour
        // set, the template's green has to survive the call.
        Assert.Equal(new ColorRange(Color.Green, Color.Green), ps.StartColor);
        GlobalSettings.BossBloodColor = Color.Blue;
        effects.ChangeEffectColor(template);
        Assert.Equal(new ColorRange(Color.Blue, Color.Blue), ps.StartColor);
        // Even a custom bullet gives the Kaiju's own explosion and nothing besides.
        effects.DamageEffect(PlayerBulletEffect.GetCustom(), Vector3.One, Vector3.UnitZ);
        Assert.Equal([PoolItemType.KaijuBloodExplosion], scope.SpawnedTypes);
    }

    [Fact]
    public void Stitchy_stops_laughing_when_it_is_hurt()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn("Prefabs/Characters/Bosses/Stitchy");
        var effects = (BossSkinEffects)skin.Effects;
        effects.PlayBossSound(ECoverBossSkinEffectsSound.LaughingLong);
        effects.DamageRoarSound();
        Assert.Equal(["StitchyLaughLong", "StitchyDamage"], scope.Sounds);
        // Only the long laugh was started, yet both are stopped: the roar silences the two laughs
        // without asking which one is playing.
        Assert.Equal(["StitchyLaughLong", "StitchyLaughShort"], scope.Stopped);
    }

    [Fact]
    public void A_cockroach_dummy_explosion_splashes_big_even_without_blood_and_vanishes()
    {
        using var scope = new SkinScope();
        GlobalSettings.BloodEnabled = false;
        // Placed away from the origin, so a splash that ignored the figure's position would land
        // in the wrong spot and be noticed.
        var skin = scope.Spawn(E + "Cockroach", "Cockroach", new Vector3(1, 0, 2));
        skin.Effects.DummyExplode(Vector3.UnitY * 10f);
        var splash = Assert.Single(scope.Spawned);
        Assert.Equal(PoolItemType.CockroachDamage, splash.Type);
        Assert.Equal(skin.Effects.Transform.Position + CockroachSkinEffects.SplashOffset, splash.Position);
        // The scale is what makes this splash big; the pool type alone would not tell it from one
        // left at normal size.
        Assert.Equal(CockroachSkinEffects.SplashScale, splash.Object.Transform.LocalScale);
        Assert.False(skin.Effects.IsNeedKillImpulse(false));
    }
}
