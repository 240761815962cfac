/*
 * Turns skin-table records into templates and builds the figures that wear them.
 * RegisterRecordParts files one part per look under RecordFolder; the Enemy, Hostage and
 * DestroyBoss methods build bodies without a look of their own, each with a source component that
 * names the record to put on. PlayerHostage is the exception and uses a player skin source. The
 * builders share an order: create the rig, wire the source to its users, add animator and ragdoll,
 * and settle the layer at the end.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using static Chunkshot.Game.Meta.Skins.Content.SkinAssembly;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// Configurable skins: one template per kind of figure (bean, block figure, hostage, destroy-boss) whose look,
/// size, effects and sounds come from a skin-table record under "Characters/Parts/Configurable/".
/// </summary>
internal static class ConfiguredTemplates
{
    /// <summary>
    /// Serves as the registration prefix and, between "assets/Content/" and ".prefab", as the
    /// middle of the links to the half figures, so both change together.
    /// </summary>
    public const string RecordFolder = "Characters/Parts/Configurable/";

    /// <summary>
    /// Proportions are worked out at registration, while the pieces and the part are made inside
    /// the factory whenever a template is built. Each pass of the loop has its own id, look and
    /// proportions for its factory to capture.
    /// </summary>
    public static void RegisterRecordParts()
    {
        foreach (var (id, look) in ConfiguredLooks.Simple())
        {
            // The look's name, not the record id, picks the skeleton. The pieces must be measured
            // on the skeleton that will wear them, or they would not fit its bones.
            var skeleton = look.Name.StartsWith("Hostage", StringComparison.Ordinal) ? HostageLooks.Skeleton : TerroristLooks.Skeleton;
            var p = FigureProportions.For(skeleton);
            bool hostage = skeleton == HostageLooks.Skeleton;
            Templates.Register(RecordFolder + id, () =>
            {
                var part = PartBuilder.Build(id, Cubes(id, look.Pieces(p)));
                return hostage ? HostagePart(part) : part;
            });
        }
        var boss = FigureProportions.For(BossLooks.Skeleton);
        foreach (var (id, look) in ConfiguredLooks.Bosses())
            Templates.Register(RecordFolder + id, () => BossFace.Add(PartBuilder.Build(id, look.Pieces(boss), stunRim: 0.9f, stunColor: Engine.Rendering.Color.FromHex("#FF5050")), id));
    }

    /// <summary>A hostage's part dresses through its hostage link, keeping the look's own material.</summary>
    private static GameObject HostagePart(GameObject part)
    {
        // Expects a part fresh from PartBuilder, whose link and mesh group are picked up here.
        // Without a mesh group the material stays null.
        var link = part.AddComponent<HostageSkinLink>();
        link._skinLink = part.GetComponent<CharacterSkinLink>();
        link._renderer = part.GetComponent<SkinMeshGroup>();
        link._material = link._renderer?.SharedMaterial;
        return part;
    }

    /// <summary>
    /// Only ids with the exact, case-sensitive prefix "Blocky" are cubed; others pass through
    /// unchanged.
    /// </summary>
    private static IEnumerable<FigurePart> Cubes(string id, IEnumerable<FigurePart> pieces) =>
        id.StartsWith("Blocky", StringComparison.Ordinal) ? FigureLooks.Cubed(pieces) : pieces;

    /// <summary>An armed configurable enemy: bean, clown, block figure, zombie or robot by its record.</summary>
    public static GameObject Enemy<TRenderer, TEffects>(string name, bool runner, string gun)
        where TRenderer : ConfigurableSkinMeshRenderer, new() where TEffects : ConfigurableSkinEffects, new()
    {
        var rig = SkinRig.Create(name, TerroristLooks.Skeleton, runner ? SkinControllers.RunnerController : SkinControllers.Enemy, SkinRig.Bodies.HipsAndHead);
        var source = Source<ConfigurableSkinSourceNamedFull>(rig);
        Wire<TRenderer, TEffects>(rig, source);
        // Asks for the renderer's actual type, since TRenderer may be another kind without half
        // figures. It reads the container, so it has to come after Wire.
        if (rig.Container._meshRenderer is BeanSkinMeshRenderer bean)
            bean._halfPrefabs = [new GameObjectLink("assets/Content/" + RecordFolder + "Bean Half.prefab"), new GameObjectLink("assets/Content/" + RecordFolder + "Clown Half.prefab")];
        Armed(rig, runner, gun);
        return rig.Root;
    }

    /// <summary>A hostage dressed from the skin table (its record picked by the source) or, for "Player" names, in outfit parts.</summary>
    public static GameObject Hostage<TSource>(string name) where TSource : ConfigurableSkinSourceBase, new()
    {
        // The generic source decides which record is worn; body, renderer and effects all get that
        // one instance.
        var rig = SkinRig.Create(name, HostageLooks.Skeleton, SkinControllers.HostageController, SkinRig.Bodies.HipsAndHead);
        Wire<ConfigurableSkinMeshRenderer, ConfigurableSkinEffects>(rig, Source<TSource>(rig));
        HostageParts(rig);
        return rig.Root;
    }

    public static GameObject PlayerHostage(string name)
    {
        // Uses the outfit skeleton, so that the player's outfit parts fit, with the hostage
        // controller for its movements. It bypasses Wire because its renderer reads a player
        // source, and it is scaled to 85 percent.
        var rig = SkinRig.Create(name, OutfitLooks.Skeleton, SkinControllers.HostageController, SkinRig.Bodies.All);
        rig.Body<BaseSkinBody>();
        Renderer<PlayerSkinMeshRenderer>(rig)._skinSource = Source<PlayerSkinSourceHostage>(rig);
        Effects<BaseSkinEffects>(rig);
        HostageParts(rig);
        rig.Root.Transform.LocalScale = System.Numerics.Vector3.One * 0.85f;
        return rig.Root;
    }

    /// <summary>The destroy-boss: a giant from the boss records that ploughs through floors and sweeps with its hands.</summary>
    public static GameObject DestroyBoss(string name)
    {
        var rig = SkinRig.Create(name, BossLooks.Skeleton, SkinControllers.DestroyBossController, SkinRig.Bodies.All);
        var source = Source<ConfigurableSkinSourceNamedBoss>(rig);
        // The template's name doubles as the record id, so it has to match an entry such as
        // "DestroyBoss" or "DestroyBossMorvak" in ConfiguredLooks.Bosses.
        source._skinId = name;
        var body = rig.Body<DestroyBossSkinBody>();
        body._sweepSpheres = [Sweep(rig, FigureBones.LeftHand), Sweep(rig, FigureBones.RightHand)];
        var renderer = Renderer<DestroyBossSkinMeshRenderer>(rig, 0.9f, "#FF5050");
        renderer._source = source;
        Effects<KaijuSkinEffects>(rig);
        Animator<DestroyBossSkinAnimator>(rig)._skinContainer = rig.Container;
        var ragdoll = Ragdoll<PlowSkinRagdoll>(rig);
        // Both forearms need a collider here; the "!" only quiets the null warning, and a missing
        // one would end up as null in the array.
        ragdoll._plowColliders = [rig.BoneCollider(FigureBones.LeftLowerArm)!, rig.BoneCollider(FigureBones.RightLowerArm)!];
        DamageParts(rig, 2f, FigureBones.Head, FigureBones.Neck);
        DamageParts(rig, 0.5f, FigureBones.LeftLowerArm, FigureBones.RightLowerArm, FigureBones.LeftLowerLeg, FigureBones.RightLowerLeg);
        Settle(rig, Layers.DestroyBoss);
        rig.Root.Transform.LocalScale = System.Numerics.Vector3.One * 5f;
        return rig.Root;
    }

    /// <summary>
    /// Hands one source to body, renderer and effects, so that the three follow the same record.
    /// </summary>
    private static void Wire<TRenderer, TEffects>(SkinRig rig, ConfigurableSkinSourceBase source)
        where TRenderer : ConfigurableSkinMeshRenderer, new() where TEffects : ConfigurableSkinEffects, new()
    {
        var body = rig.Body<ConfigurableSkinBody>();
        body._source = source;
        Renderer<TRenderer>(rig)._source = source;
        Effects<TEffects>(rig)._source = source;
    }

    /// <summary>
    /// The closing steps of both hostage kinds: two controllers, one default and one for cover,
    /// then the ragdoll, and the layer last.
    /// </summary>
    private static void HostageParts(SkinRig rig)
    {
        var animator = Animator<GameModeSkinAnimator>(rig);
        animator._defaultController = SkinControllers.HostageController;
        animator._coverController = SkinControllers.HostageCoverController;
        Ragdoll<PlayerSkinRagdoll>(rig);
        Settle(rig, Layers.Hostage);
    }

    // The giant's head takes double a shot, its forearms and shins half.
    private static void DamageParts(SkinRig rig, float multiplier, params string[] bones)
    {
        // Each call adds its own component, as a component holds a single multiplier. The neck
        // shares the head's 2, and bones without a collider are skipped.
        var part = rig.Root.AddComponent<Gameplay.Enemies.BossModeColliderDamage>();
        part._damageMultiplier = multiplier;
        foreach (var bone in bones)
            if (rig.BoneCollider(bone) is { } collider) part._collider.Add(collider);
    }

    /// <summary>
    /// Centres a sphere on the hand bone with a radius of 2.5 hand sizes, so a hand size of 0.1
    /// gives 0.25. As a child of the bone it follows the swing.
    /// </summary>
    private static SweepSphere Sweep(SkinRig rig, string hand)
    {
        var go = new GameObject(hand + "Sweep");
        go.Transform.SetParent(rig.Rig.Bone(hand), false);
        var sphere = go.AddComponent<SweepSphere>();
        sphere._radius = rig.P.HandSize * 2.5f;
        return sphere;
    }
}
