/*
 * Checks the animator wrappers that turn game choices into animator parameters, state names and
 * face shapes. Wrapper puts a wrapper on a bare object with a given controller, which is enough
 * for tests that read a parameter back at once. Tests of transitions, tweens and clip events run
 * frames through SkinScope, and those that need face shapes or a voice spawn a full boss skin. The
 * pose name tests call static PlayerSkinAnimator methods.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Content;
using Handle = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.GunHandleType;
using MenuHandle = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.GunHandleInMenu;

namespace Chunkshot.Game.Tests.Meta.Skins;

public class SkinAnimatorTests
{
    /// <summary>
    /// Stands in for a prefab: the _animator field is assigned by hand, and the controller is set
    /// before the wrapper is added. Callers must fill any further fields, such as a skin index,
    /// before calling Init.
    /// </summary>
    private static T Wrapper<T>(AnimatorController controller) where T : BaseSkinAnimator, new()
    {
        var go = new GameObject("Skin");
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        var wrapper = go.AddComponent<T>();
        wrapper._animator = animator;
        return wrapper;
    }

    [Theory]
    [InlineData(EnemyIdleState.Stay, EnemyAimShootState.Stay, EnemyIdleState.Stay, 0f, 0f, 0f)]
    [InlineData(EnemyIdleState.Shotgun, EnemyAimShootState.Shotgun, EnemyIdleState.Shotgun, 1f, 1f, 1f)]
    [InlineData(EnemyIdleState.Sit, EnemyAimShootState.StayHandUp, EnemyIdleState.Stay2, 2f / 11f, 1f / 8f, 1f / 11f)]
    [InlineData(EnemyIdleState.Thinking, EnemyAimShootState.Sniper, EnemyIdleState.SitLow, 8f / 11f, 7f / 8f, 6f / 11f)]
    public void The_pose_blends_step_by_one_pose_value(EnemyIdleState idle, EnemyAimShootState aim, EnemyIdleState after,
        float idleBlend, float aimBlend, float afterBlend)
    {
        using var scope = new SkinScope();
        var enemy = Wrapper<EnemySkinAnimator>(SkinControllers.Enemy);
        // Idle and after-shoot poses are spaced in elevenths and aim poses in eighths, so the last
        // pose of each lands on 1. Sit is 2/11, Stay2 is 1/11 and StayHandUp is 1/8.
        enemy.SetBlends(idle, aim, after);
        Assert.Equal(idleBlend, enemy.Animator.GetFloat("IdleBlend"), 5);
        Assert.Equal(aimBlend, enemy.Animator.GetFloat("AimShootBlend"), 5);
        Assert.Equal(afterBlend, enemy.Animator.GetFloat("AfterShootBlend"), 5);
    }

    [Fact]
    public void Every_pose_value_lands_on_its_own_clip_of_the_trees()
    {
        var idle = (BlendTree1D)SkinControllers.Enemy.BaseLayer.FindState(AnimatorStates.IdleBlendTree)!.Motion!;
        // Compared in order and without tolerance: the tree needs one child per enum value, listed
        // in value order, with the very threshold the blend method computes. Adding a pose to the
        // enum without a clip fails here.
        Assert.Equal(Enum.GetValues<EnemyIdleState>().Select(EnemySkinAnimator.IdleBlendOf), idle.Children.Select(c => c.Threshold));
        var aim = (BlendTree1D)SkinControllers.Enemy.BaseLayer.FindState("Aim")!.Motion!;
        Assert.Equal(Enum.GetValues<EnemyAimShootState>().Select(EnemySkinAnimator.AimBlendOf), aim.Children.Select(c => c.Threshold));
    }

    [Fact]
    public void A_heroic_enemy_takes_its_poses_from_its_record_and_sets_none_for_an_unknown_name()
    {
        using var scope = new SkinScope();
        var heroic = Wrapper<HeroicSkinAnimator>(SkinControllers.Enemy);
        GlobalSettings.DebugHeroicSkin = "Heroic_Winter";
        // The poses passed in are Stay while the expected ones are StayMiniGun, so the values can
        // only have come from the record.
        heroic.SetBlends(EnemyIdleState.Stay, EnemyAimShootState.Stay, EnemyIdleState.Stay);
        Assert.Equal(EnemySkinAnimator.IdleBlendOf(EnemyIdleState.StayMiniGun), heroic.Animator.GetFloat("IdleBlend"), 5);
        Assert.Equal(EnemySkinAnimator.AimBlendOf(EnemyAimShootState.StayMiniGun), heroic.Animator.GetFloat("AimShootBlend"), 5);

        // A new wrapper, so blends written for Heroic_Winter cannot remain. Shotgun would give 1,
        // so a blend of 0 shows that nothing was set.
        var fresh = Wrapper<HeroicSkinAnimator>(SkinControllers.Enemy);
        GlobalSettings.DebugHeroicSkin = "Nobody";
        fresh.SetBlends(EnemyIdleState.Shotgun, EnemyAimShootState.Shotgun, EnemyIdleState.Shotgun);
        Assert.Equal(0f, fresh.Animator.GetFloat("IdleBlend"));
        // Single also requires that exactly one error was logged.
        Assert.Contains("Not found boss skin: Nobody", Assert.Single(scope.Log.Errors));
    }

    [Theory]
    [InlineData(Handle.Pistol, false, "Show1", "Aim1")]
    [InlineData(Handle.Rifle, false, "Show2", "Aim2")]
    [InlineData(Handle.Rocket, false, "Show2", "Aim4")]
    [InlineData(Handle.Minigun, false, "Stay_minigun", "Aim_minigun")]
    [InlineData(Handle.Rifle, true, "Show3", "Aim3")]
    [InlineData(Handle.Rocket, true, "Show3", "Aim3")]
    public void The_player_poses_follow_the_grip_and_two_hands_win(Handle handle, bool doubleHanded, string show, string aim)
    {
        var gun = new WeaponCustomizationConfig.SkinInfo { _gunHandleType = handle, _doubleHanded = doubleHanded };
        // Two hands are decided before the grip: a rifle alone gives Show2 and Aim2, but held in
        // two hands it gives Show3 and Aim3, the same as a two-handed rocket. A single rocket
        // shares the rifle's show pose but has its own aim.
        Assert.Equal((show, aim), PlayerSkinAnimator.PosesFor(gun));
    }

    [Theory]
    [InlineData(MenuHandle.GunUp, "Stay")]
    [InlineData(MenuHandle.Rifle, "Show2")]
    [InlineData(MenuHandle.Minigun, "Stay_minigun")]
    public void The_menu_pose_follows_the_menu_grip(MenuHandle handle, string pose)
    {
        Assert.Equal(pose, PlayerSkinAnimator.MenuPoseFor(new WeaponCustomizationConfig.SkinInfo { _gunHandleInMenu = handle }));
        // The name is also looked up in the real controller, since a pose without a state there
        // could not be played.
        Assert.NotNull(SkinControllers.PlayerController.BaseLayer.FindState(pose));
    }

    [Theory]
    [InlineData(GameMode.AroundTower, false)]
    [InlineData(GameMode.Cover, true)]
    [InlineData(GameMode.DestroyBossMode, true)]
    [InlineData(GameMode.BossMode, false)]
    public void A_hostage_plays_the_cover_controller_in_cover_and_destroy_boss_levels(GameMode mode, bool cover)
    {
        using var scope = new SkinScope();
        // Replaced before Init, which picks the controller from the level's mode.
        scope.Level.ModeOf = () => mode;
        // Starts on the default controller, so the cover rows pass only if Init swaps it.
        var hostage = Wrapper<GameModeSkinAnimator>(SkinControllers.HostageController);
        hostage._defaultController = SkinControllers.HostageController;
        hostage._coverController = SkinControllers.HostageCoverController;
        hostage.Init();
        Assert.Same(cover ? SkinControllers.HostageCoverController : SkinControllers.HostageController, hostage.Animator.Controller);
    }

    [Fact]
    public void The_destroy_boss_sweeps_left_only_when_asked_and_the_runner_writes_its_look_and_speed()
    {
        using var scope = new SkinScope();
        var boss = Wrapper<DestroyBossSkinAnimator>(SkinControllers.DestroyBossController);
        boss.Sweep(isLeft: true);
        Assert.True(boss.Animator.GetBool("SweepLeft"));
        // The two sweeps have separate flags, and a left sweep must leave the other one unset.
        Assert.False(boss.Animator.GetBool("Sweep"));

        var runner = Wrapper<RunningSkinAnimator>(SkinControllers.RunnerController);
        // Set before Init, which writes it to the "Skin" parameter.
        runner._skinIndex = 1;
        runner.Init();
        runner.SetSpeed(0.5f);
        runner.Stun();
        Assert.Equal(1, runner.Animator.GetInteger("Skin"));
        Assert.Equal(0.5f, runner.Animator.GetFloat("RunSpeed"));
        Assert.True(runner.Animator.GetBool("Hit"));
    }

    [Fact]
    public void A_second_mouth_event_cuts_the_first_and_starts_from_the_last_completed_weight()
    {
        using var scope = new SkinScope();
        Data.PlayerPrefs.HeroicCustomSkin = "DestroyBoss";
        Data.PlayerPrefs.HeroicCustomSkinAdditionalInfo = "DestroyBoss";
        var skin = scope.Spawn("Prefabs/Characters/Bosses/DestroyBoss", "DestroyBoss");
        var animator = skin.TryGetSkinAnimator<DestroyBossSkinAnimator>()!;
        // With the animator off, no playing clip can move the mouth, and the weights read below
        // come from the tween.
        animator.Enable(false);
        var shapes = skin.MeshRenderer.GetRenderer()!.GetComponent<BlendShapes>()!;
        animator.BlendshapeMouth(100f);
        // Three frames leave the tween under way, which the range check confirms; a finished one
        // would read 100.
        scope.Frames(3);
        float cut = shapes.GetWeight(DestroyBossSkinAnimator.MouthShape);
        Assert.InRange(cut, 1f, 99f);
        animator.BlendshapeMouth(40f);
        // CurrentMouthValue changes when a tween completes, not while it runs. The first was cut
        // short, so the value is still 0.
        Assert.Equal(0f, animator.CurrentMouthValue);
        scope.Frames(1);
        // Going on from the cut weight would not show this drop after one frame, unless that
        // weight were already above the new target of 40.
        Assert.True(shapes.GetWeight(DestroyBossSkinAnimator.MouthShape) < cut, "the new tween starts again from the last completed value, 0");
        scope.Frames(10);
        Assert.Equal(40f, shapes.GetWeight(DestroyBossSkinAnimator.MouthShape), 3);
        // The second tween has now finished, so its target becomes the value the next one starts
        // from.
        Assert.Equal(40f, animator.CurrentMouthValue);
        Assert.Equal(0f, shapes.GetWeight(DestroyBossSkinAnimator.EyesShape));
    }

    [Theory]
    [InlineData(Chunkshot.Game.Modes.Boss.Abilities.BossAbilityType.Idle, AnimatorStates.Idle)]
    [InlineData(Chunkshot.Game.Modes.Boss.Abilities.BossAbilityType.Roar, "Roar")]
    [InlineData(Chunkshot.Game.Modes.Boss.Abilities.BossAbilityType.AttackOneHand, "Ability")]
    [InlineData(Chunkshot.Game.Modes.Boss.Abilities.BossAbilityType.AttackTwoHands, "Ability")]
    public void The_boss_ability_id_picks_the_state_of_that_ability(Chunkshot.Game.Modes.Boss.Abilities.BossAbilityType ability, string state)
    {
        using var scope = new SkinScope();
        var boss = Wrapper<BossSkinAnimator>(SkinControllers.BossController);
        // Lets the controller settle in its starting state before an ability is asked for; the
        // longer run below leaves time for the transition.
        scope.Frames(2);
        boss.SetAbility((int)ability);
        scope.Frames(30);
        // Both attacks share the state named "Ability", so the state name alone does not tell them
        // apart.
        Assert.Equal(state, boss.Animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void The_boss_clips_events_reach_its_voice_through_the_ability_controller_and_the_face_through_its_shapes()
    {
        using var scope = new SkinScope();
        var boss = new GameObject("Boss");
        new GameObject("Abilities").Transform.SetParent(boss.Transform);
        // The ability controller is put under the boss before the skin is created there, so the
        // skin's animator can find it during set-up. The check on AbilityController below confirms
        // the link.
        boss.Transform.GetChild(0).GameObject.AddComponent<Chunkshot.Game.Modes.Boss.Abilities.BossAbilityController>();
        var skin = Templates.Instantiate("Prefabs/Characters/Bosses/Kaiju", boss.Transform)!.GetComponent<SkinContainer>()!;
        skin.Init();
        SkinReactions.SwitchToAnimation(skin);
        var animator = skin.TryGetSkinAnimator<BossSkinAnimator>()!;
        Assert.NotNull(animator.AbilityController);
        animator.SetSpeed(2f);
        // Long enough for the moving clip to reach a step event; the sound arrives through the
        // clip, not through a direct call from the test.
        scope.Frames(120);
        Assert.Contains("KaijuStep", scope.Sounds);
        animator.SetAbility((int)Chunkshot.Game.Modes.Boss.Abilities.BossAbilityType.Roar);
        scope.Frames(90);
        Assert.Contains("KaijuRoar", scope.Sounds);

        Data.PlayerPrefs.HeroicCustomSkin = "DestroyBoss";
        var ape = scope.Spawn("Prefabs/Characters/Bosses/DestroyBoss", "DestroyBoss");
        var shapes = ape.MeshRenderer.GetRenderer()!.GetComponent<BlendShapes>()!;
        ape.TryGetSkinAnimator<DestroyBossSkinAnimator>()!.Roar();
        scope.Frames(40);
        // Here the animator stays on, and the roar itself has to drive the mouth shape past half
        // of its range.
        Assert.True(shapes.GetWeight(DestroyBossSkinAnimator.MouthShape) > 50f, "the roar opens the mouth");
    }
}
