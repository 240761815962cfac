/*
 * Checks the physical side of skins: the change from animation to ragdoll, the frozen and falling
 * states of special ragdolls, and which colliders count as head or solid. The tests spawn a real
 * prefab in a SkinScope and cast its Ragdoll or Body to the concrete class to reach its fields.
 * Frames drive both the animation and the fall, so positions are saved before the switch and
 * compared afterwards. Body and ragdoll act on the same bones and colliders, which is why several
 * tests change one and read the other.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Showcase;
using Chunkshot.Game.World.Plow;

namespace Chunkshot.Game.Tests.Meta.Skins;

public class SkinRagdollTests
{
    /// <summary>
    /// Copies each bone's world position by name. The result does not follow the figure later, so
    /// two calls can be compared as before and after.
    /// </summary>
    private static Dictionary<string, Vector3> Pose(SkinContainer skin)
    {
        var rig = skin.GetComponentInChildren<FigureRig>()!;
        return rig.BoneNames.ToDictionary(b => b, b => rig.Bone(b).Position);
    }

    [Theory]
    [InlineData("Prefabs/Characters/Enemies/default", EnemyIdleState.StayAutomate, false)]
    [InlineData("Prefabs/Characters/Enemies/Zombie", EnemyIdleState.Stay, true)]
    [InlineData("Prefabs/Characters/Enemies/Robot", EnemyIdleState.SitLow, false)]
    [InlineData("Prefabs/Characters/Enemies/Alien", EnemyIdleState.Stay2, true)]
    public void The_switch_to_ragdoll_at_death_keeps_the_pose_the_figure_stood_in(string template, EnemyIdleState pose, bool headShot)
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(template);
        SkinLineup.Idle(pose)(skin);
        skin.TryGetSkinAnimator<EnemySkinAnimator>()!.Aim();
        scope.Frames(40);
        // Despite its name this is the live rig: its bones are read again after the kill and
        // compared with the saved positions.
        var bind = skin.GetComponentInChildren<FigureRig>()!;
        // Must be taken before the kill, after the 40 frames that let the idle and aiming pose
        // build up.
        var standing = Pose(skin);
        SkinReactions.Kill(skin, PlayerBulletEffect.GetDefault(), standing[FigureBones.Chest], Vector3.UnitZ, isHeadTarget: headShot);
        // No frame has run since the kill, so switching the animator off and the bodies on may not
        // move a bone at all beyond rounding.
        Assert.All(standing, b => Assert.True(Vector3.Distance(b.Value, bind.Bone(b.Key).Position) < 1e-4f, b.Key + " moved at the switch"));
        scope.Frames(1);
        var fallen = Pose(skin);
        // One step of falling moves each bone a little, never back to the bind pose.
        Assert.All(standing, b => Assert.True(Vector3.Distance(b.Value, fallen[b.Key]) < 0.03f, b.Key + " jumped at the switch"));
        scope.Frames(90);
        // Guards against a ragdoll that keeps the pose only because it never starts to move.
        Assert.True(Pose(skin)[FigureBones.Chest].Y < standing[FigureBones.Chest].Y - 0.4f, "the body falls");
    }

    [Fact]
    public void A_plowing_figure_keeps_its_plow_colliders_solid_and_its_full_collider_a_trigger()
    {
        using var scope = new SkinScope();
        // Named before the spawn, together with the matching extra info, so the figure is built
        // with this look.
        Chunkshot.Game.Core.DataHub.Data.PlayerPrefs.HeroicCustomSkin = "DestroyBoss";
        var skin = scope.Spawn("Prefabs/Characters/Bosses/DestroyBoss", "DestroyBoss");
        var ragdoll = (PlowSkinRagdoll)skin.Ragdoll;
        Assert.NotNull(skin.Body.FullCollider.GetComponent<PlowCollider>());
        // Goes there and back, so that returning to the frozen state is tested from a falling one
        // and not only from the start.
        foreach (bool physical in new[] { false, true, false })
        {
            ragdoll.Enable(physical);
            // Plow colliders stay solid in both states, while the remaining ones stay triggers
            // even during the fall; only the kinematic flag follows the argument.
            Assert.All(ragdoll._plowColliders, c => Assert.False(c.IsTrigger));
            Assert.All(ragdoll._colliders.Except(ragdoll._plowColliders), c => Assert.True(c.IsTrigger));
            Assert.True(skin.Body.FullCollider.IsTrigger);
            Assert.All(ragdoll.GetRigidbodies(), rb => Assert.Equal(!physical, rb.IsKinematic));
        }
        // GetColliders hands out none for a plowing figure, so callers that work through it leave
        // the plow's setup alone.
        Assert.Empty(ragdoll.GetColliders());
    }

    [Fact]
    public void A_runner_builds_its_ragdoll_once_at_its_first_fall_and_freezes_it_again()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn("Prefabs/Characters/Enemies/default_Cover");
        var ragdoll = (RunningSkinRagdoll)skin.Ragdoll;
        var rig = skin.GetComponentInChildren<FigureRig>()!;
        // Counts afresh from the hierarchy at each call, so bodies added by the ragdoll show up.
        int Bodies() { var list = new List<Rigidbody>(); skin.GetComponentsInChildren(list); return list.Count; }
        // Before the first fall the runner carries only two bodies; the rest are added by
        // Enable(true).
        Assert.Equal(2, Bodies());
        ragdoll.Enable(true);
        int built = Bodies();
        Assert.True(built > 2);
        Assert.False(skin.Body.HeadCollider!.IsTrigger);
        ragdoll.Enable(false);
        ragdoll.Enable(true);
        // A second fall reuses what the first one built. Building again would raise the count.
        Assert.Equal(built, Bodies());
        Assert.NotNull(rig.Bone(FigureBones.LeftLowerLeg).GetComponent<CharacterJoint>());
        scope.Frames(8);
        // The answer false means the body was still moving, yet the checks below show that it was
        // frozen all the same.
        Assert.False(ragdoll.Deactivate(), "still falling");
        Assert.True(skin.Body.HeadRigidbody!.IsKinematic);
        Assert.True(ragdoll._mainRigidbody!.IsKinematic);
        GameObject.DestroyImmediate(skin.GameObject);
        // The ragdoll variable still refers to its object after the destruction, so a late call
        // must answer instead of touching dead bodies.
        Assert.True(ragdoll.Deactivate(), "a destroyed runner has nothing left to freeze");
    }

    [Fact]
    public void A_configurable_body_sizes_the_object_its_level_names()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn("Prefabs/Characters/Enemies/Cockroach", "Cockroach Middle");
        var body = new GameObject("Body").AddComponent<ConfigurableSkinBody>();
        body._source = skin.GetComponent<ConfigurableSkinSourceNamedFull>()!;
        // Level 0 means the body's own object is the one to scale, which is why its own LocalScale
        // is read below.
        body._parentHierarchyLevel = 0;
        body.Init();
        Assert.Equal(Vector3.One * 1.4f, body.Transform.LocalScale);

        // The bean's Init must leave the object above the skin at its normal size.
        var bean = scope.Spawn("Prefabs/Characters/Enemies/Bean", "Bean");
        Assert.Equal(Vector3.One, bean.Transform.Parent!.LocalScale);
    }

    [Fact]
    public void An_alien_head_is_several_colliders_none_solid_and_its_neck_counts_as_head()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn("Prefabs/Characters/Enemies/Alien");
        var body = (AlienSkinBody)skin.Body;
        Assert.True(body._headColliders.Length >= 3);
        Assert.All(body._headColliders, c => Assert.True(body.IsHeadCollider(c)));
        // Head colliders are excluded from the solid ones, while the hips below are solid and not
        // head.
        Assert.All(body._headColliders, c => Assert.False(body.IsSolidCollider(c)));
        var hips = skin.GetComponentInChildren<FigureRig>()!.Bone(FigureBones.Hips).GetComponent<Collider>()!;
        Assert.True(body.IsSolidCollider(hips));
        Assert.False(body.IsHeadCollider(hips));
        body._neckCollider = hips;
        Assert.True(body.IsHeadCollider(hips));
        // The name is singular, but the whole set has to go off; one collider left on could still
        // be hit.
        body.DisableHeadCollider();
        Assert.All(body._headColliders, c => Assert.False(c.Enabled));
    }
}
