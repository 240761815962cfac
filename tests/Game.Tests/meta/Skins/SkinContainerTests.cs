using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Meta.Skins;

public class SkinContainerTests
{
    private const string Terrorist = "Prefabs/Characters/Enemies/default";

    // Each test's calls: tests run on their own threads side by side.
    [ThreadStatic] private static List<string>? t_calls;

    /// <summary>
    /// Made on first use in each thread: an initializer on a thread-static field runs for one
    /// thread only and would leave null in the others.
    /// </summary>
    private static List<string> Calls => t_calls ??= new();

    private sealed class RecBody : BaseSkinBody { public override void Init() => Calls.Add("body"); }

    private sealed class RecRenderer : BaseSkinMeshRenderer
    {
        public override void Init() => Calls.Add("renderer");
        public override void Show() => Calls.Add("show");
        public override void Hide() => Calls.Add("hide");
    }

    private sealed class RecEffects : BaseSkinEffects
    {
        public override void Init(BaseSkinBody skinBody, BaseSkinMeshRenderer renderer)
        {
            // The base call has to stay, because the test later reads SkinBody and MeshRenderer
            // back from these effects.
            base.Init(skinBody, renderer);
            Calls.Add("effects");
        }
    }

    private sealed class RecAnimator : BaseSkinAnimator { public override void Init() => Calls.Add("animator"); }

    private sealed class RecRagdoll : BaseSkinRagdoll
    {
        /// <summary>
        /// Keeps what Init was given, so the test can check that the ragdoll got the container's
        /// own body and not another one.
        /// </summary>
        public BaseSkinBody? Body;
        public override void Enable(bool isEnable) => Calls.Add("ragdoll " + isEnable);
        public override void Init(BaseSkinBody body) { Body = body; Calls.Add("ragdoll"); }
    }

    private sealed class RecWeapon : BaseSkinWeapon { public override void Init() => Calls.Add("weapon"); }

    /// <summary>
    /// Fills the container's fields by hand, with the recorders on one object. Without a weapon the
    /// field stays unset, which is the case where Init has to skip that step instead of failing.
    /// </summary>
    private static SkinContainer Recording(bool withWeapon)
    {
        var go = new GameObject("Recorded");
        var c = go.AddComponent<SkinContainer>();
        c._body = go.AddComponent<RecBody>();
        c._meshRenderer = go.AddComponent<RecRenderer>();
        c._effects = go.AddComponent<RecEffects>();
        c._skinAnimator = go.AddComponent<RecAnimator>();
        c._ragdoll = go.AddComponent<RecRagdoll>();
        if (withWeapon) c._weapon = go.AddComponent<RecWeapon>();
        return c;
    }

    [Theory]
    [InlineData(true, "body,renderer,effects,animator,ragdoll,weapon")]
    [InlineData(false, "body,renderer,effects,animator,ragdoll")]
    public void Init_runs_the_components_in_their_fixed_order_and_hands_on_the_body_and_renderer(bool withWeapon, string order)
    {
        using var scope = new SkinScope();
        // The list belongs to the thread, not to the test, so an earlier case run on the same
        // thread may have left words in it.
        Calls.Clear();
        var skin = Recording(withWeapon);
        skin.Init();
        Assert.Equal(order, string.Join(",", Calls));
        Assert.Same(skin.Body, skin.Effects.SkinBody);
        Assert.Same(skin.MeshRenderer, skin.Effects.MeshRenderer);
        Assert.Same(skin.Body, ((RecRagdoll)skin.Ragdoll).Body);
        // Recording sets no killable, and Init must not need one or invent one.
        Assert.Null(skin.Killable);
        // Drops the Init words so that the next comparison sees only Hide and Show.
        Calls.Clear();
        skin.Hide();
        skin.Show();
        Assert.Equal("hide,show", string.Join(",", Calls));
    }

    [Fact]
    public void A_typed_animator_is_found_by_its_own_class_and_its_bases_and_refused_with_one_error_otherwise()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(Terrorist);
        Assert.IsType<EnemySkinAnimator>(skin.TryGetSkinAnimator<EnemySkinAnimator>());
        // A request for a base class returns the same concrete animator, so callers can ask for as
        // little as they need.
        Assert.IsType<EnemySkinAnimator>(skin.TryGetSkinAnimator<KillableSkinAnimator>());
        // Checked before the refused request, so the single error found below can only come from
        // that request.
        Assert.Empty(scope.Log.Errors);
        Assert.Null(skin.TryGetSkinAnimator<RunningSkinAnimator>());
        var error = Assert.Single(scope.Log.Errors);
        Assert.Contains($"Skin container {skin.Name} not contains animator type: T", error);
    }

    [Fact]
    public void A_hit_a_stun_and_a_kill_reach_the_skin_through_its_components()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(Terrorist);
        var hit = new Vector3(0, 1.3f, 0.1f);
        SkinReactions.Hit(skin, PlayerBulletEffect.GetDefault(), hit, Vector3.UnitZ);
        var damage = Assert.Single(scope.Spawned);
        Assert.Equal(PoolItemType.EnemyDamaged, damage.Type);
        Assert.Equal(hit, damage.Position);
        // The shot flies along +Z, so the effect's forward axis must point along -Z. A dot product
        // above 0.99 allows about 8 degrees of error.
        Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, damage.Rotation), -Vector3.UnitZ) > 0.99f, "the blood faces the shooter");
        Assert.Equal(["EnemyDamage"], scope.Sounds);

        var renderer = (DissolvableSkinMeshRenderer)skin.MeshRenderer;
        SkinReactions.Stun(skin, 0.3f);
        // The animator needs some frames to get into its Stun state before the state's name can be
        // read.
        scope.Frames(12);
        Assert.Equal("Stun", skin.TryGetSkinAnimator<EnemySkinAnimator>()!.Animator.GetCurrentStateInfo().Name);
        var head = ((EnemyPartsSkinMeshRenderer)renderer).HeadObject!.GetComponent<SkinMeshGroup>()!;
        Assert.Equal(renderer.StunRimSize, head.PropertyBlock.GetFloat(ShaderProperties.RimSize));

        bool push = SkinReactions.Kill(skin, PlayerBulletEffect.GetDefault(), hit, Vector3.UnitZ, isHeadTarget: false);
        Assert.True(push);
        // Both lists still hold the entry from the earlier hit, so the kill itself added one
        // effect and one sound.
        Assert.Equal([PoolItemType.EnemyDamaged, PoolItemType.EnemyBlood], scope.SpawnedTypes);
        Assert.Equal(["EnemyDamage", "EnemyDeath"], scope.Sounds);
        // The kill also ends the stun glow: the same head block held StunRimSize a moment ago.
        Assert.Equal(0f, head.PropertyBlock.GetFloat(ShaderProperties.RimSize));
        Assert.False(skin.Body.FullCollider.Enabled);
        Assert.False(skin.TryGetSkinAnimator<BaseSkinAnimator>()!.Animator.Enabled);
        // Non-kinematic bodies are moved by physics, which is why the animator has to be off by
        // now; otherwise both would drive the same bones.
        Assert.All(skin.Ragdoll.GetRigidbodies(), rb => Assert.False(rb.IsKinematic));
        scope.Frames(10);
        Assert.True(head.PropertyBlock.GetFloat(ShaderProperties.PlaneColorPower) > 0f, "an ordinary death fades the body");
    }

    [Fact]
    public void The_non_mature_switch_leaves_a_kill_without_effects_sounds_or_ragdoll()
    {
        using var scope = new SkinScope();
        Chunkshot.Game.Config.GlobalSettings.NonMatureDeath = true;
        var skin = scope.Spawn(Terrorist);
        // Returns false even for a head target, where the ordinary kill returns true, so the
        // caller is told not to push the body.
        Assert.False(SkinReactions.Kill(skin, PlayerBulletEffect.GetDefault(), Vector3.One, Vector3.UnitZ, isHeadTarget: true));
        Assert.Empty(scope.Spawned);
        Assert.Empty(scope.Sounds);
        Assert.True(skin.TryGetSkinAnimator<BaseSkinAnimator>()!.Animator.Enabled);
        Assert.All(skin.Ragdoll.GetRigidbodies(), rb => Assert.True(rb.IsKinematic));
    }

    [Fact]
    public void The_head_is_the_head_bone_or_the_neck_collider_and_nothing_else()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(Terrorist);
        var body = skin.Body;
        var hips = skin.GetComponentInChildren<FigureRig>()!.Bone(FigureBones.Hips).GetComponent<Collider>()!;
        Assert.True(body.IsHeadCollider(body.HeadCollider!));
        Assert.False(body.IsHeadCollider(hips));
        Assert.False(body.IsHeadCollider(body.FullCollider));
        // The hips were refused a few lines up. Making them the neck collider turns the answer
        // round, so the field is read at each call and not remembered from Init.
        body._neckCollider = hips;
        Assert.True(body.IsHeadCollider(hips));
        // A ragdoll that was never switched on counts as at rest, so Deactivate answers true at
        // once.
        Assert.True(skin.Ragdoll.Deactivate());
        Assert.All(skin.Ragdoll.GetRigidbodies(), rb => Assert.True(rb.IsKinematic));
    }
}
