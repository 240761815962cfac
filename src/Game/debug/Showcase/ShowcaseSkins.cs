/*
 * Builds complete figure skins in code and registers them as templates under the paths where the
 * game looks for skins. Register walks the fixed robot paths and then the skin tables, handing
 * each path a build function that runs Build when called. Build assembles the figure, colliders,
 * ragdoll, animator, renderer, effects and optional gun, then ties them together in a
 * SkinContainer. A path that already has a template is left alone, so real skins have to be
 * registered before Register runs.
 */
using Chunkshot.Game.Gameplay.Figures;
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>
/// Figure skins for the combat showcase, tests and benchmarks: an armed terrorist, a sparking robot and a
/// bright hostage. They stand in at the skin catalogue's paths only where no real skin is registered.
/// </summary>
public static class ShowcaseSkins
{
    public const string Enemy = "Prefabs/Characters/Enemies/default";
    public const string Robot = "Prefabs/Characters/Enemies/Robot";
    public const string Hostage = "Prefabs/Characters/Hostages/default";

    public static readonly FigureRecipe RobotSpec = FigurePresets.Enemy with
    {
        Headwear = Headwear.Helmet,
        HeadShape = HeadShape.Box,
        Colors = new FigureColors(Color.FromHex("#9AA6B2"), Color.FromHex("#3D5A80"), Color.FromHex("#293241"),
            Color.FromHex("#1B1F27"), Color.FromHex("#EE6C4D"), Color.FromHex("#98C1D9")),
    };

    /// <summary>
    /// Bulk also widens the body collider in Build: at 1.45 the box is 0.725 wide and 0.493 deep,
    /// against 0.5 and 0.34 at a bulk of 1.
    /// </summary>
    public static readonly FigureRecipe ArmoredSpec = FigurePresets.Enemy with { Bulk = 1.45f, Headwear = Headwear.Helmet };

    /// <summary>A stand-in at every path of the five skin tables that has no real skin yet, plus the robot.</summary>
    public static void Register()
    {
        // The robot paths come before the tables on purpose of precedence: a table that names one
        // of them finds it taken and keeps the machine.
        RegisterIfMissing(Robot, () => Build("RobotSkin", RobotSpec, Layers.Enemy, armed: true, machine: true));
        // The neon world's enemies are machines: they spark where the others bleed.
        RegisterIfMissing("Prefabs/Characters/Enemies/Neon", () => Build("NeonSkin", RobotSpec, Layers.Enemy, armed: true, machine: true));
        RegisterIfMissing("Prefabs/Characters/Enemies/Neon_Cover", () => Build("NeonSkin", RobotSpec, Layers.Enemy, armed: true, machine: true));
        Table(CharacterSkinConfig.EnemyPath, () => Build("EnemySkin", FigurePresets.Enemy, Layers.Enemy, armed: true, machine: false));
        Table(CharacterSkinConfig.ArmoredPath, () => Build("ArmoredSkin", ArmoredSpec, Layers.Enemy, armed: true, machine: false));
        Table(CharacterSkinConfig.HeroicPath, () => Build("HeroicSkin", ArmoredSpec, Layers.Enemy, armed: true, machine: false));
        Table(CharacterSkinConfig.HostagePath, () => Build("HostageSkin", FigurePresets.Hostage, Layers.Hostage, armed: false, machine: false));
        Table(CharacterSkinConfig.BossPath, () => Build("BossSkin", FigurePresets.Boss, Layers.Enemy, armed: false, machine: false));
    }

    /// <summary>
    /// A table that can't be loaded is skipped whole, and a link without a resource path is skipped
    /// alone. Skins sharing a prefab path are harmless, as the first registration holds.
    /// </summary>
    private static void Table(string tablePath, Func<GameObject> build)
    {
        if (Assets.Load<CharacterSkinConfig>(tablePath) is not { } table) return;
        foreach (var skin in table.Skins)
        {
            foreach (var link in new[] { skin._defaultPrefab, skin._coverPrefab })
                if (ObjectLink<GameObject>.ResourcePath(link.GetPath()) is { } path) RegisterIfMissing(path, build);
        }
    }

    private static void RegisterIfMissing(string path, Func<GameObject> build)
    {
        if (!Templates.Has(path)) Templates.Register(path, build);
    }

    /// <summary>
    /// The armed flag picks the animation controller as well as the gun, and machine only reaches
    /// the effects component. The caller gets the finished root object.
    /// </summary>
    public static GameObject Build(string name, FigureRecipe spec, int layer, bool armed, bool machine)
    {
        var root = FigureBuilder.Build(spec, armed ? FigureControllers.Enemy() : FigureControllers.Hostage(), name);
        var rig = root.GetComponent<FigureRig>()!;
        // The root has not been moved yet, so the neck's height serves as the body's height. With
        // a neck at 1.5, the box is centred at 0.75 and reaches from 0 to 1.5, leaving the head to
        // its own sphere.
        var neck = rig.Bone(FigureBones.Neck).Position.Y;
        var full = root.AddComponent<BoxCollider>();
        full.Center = new Vector3(0, neck * 0.5f, 0);
        full.Size = new Vector3(0.5f * spec.Bulk, neck, 0.34f * spec.Bulk);
        var head = rig.Bone(FigureBones.Head);
        var headCollider = head.GameObject.AddComponent<SphereCollider>();
        // Measured in head heights from the head bone, the sphere reaches from -0.05 to 1.05,
        // slightly past the head at both ends. It sits on the bone, so it follows the animated
        // head.
        headCollider.Radius = rig.Proportions.HeadHeight * 0.55f;
        headCollider.Center = new Vector3(0, rig.Proportions.HeadHeight * 0.5f, 0);
        var ragdoll = root.AddComponent<Ragdoll>();
        var body = root.AddComponent<BaseSkinBody>();
        body._headTransform = head;
        body._fullCollider = full;
        body._headCollider = headCollider;
        // The chest has a second use: FigureSkinRagdoll takes its rigidbody as the torso when the
        // hips yield none.
        body._transformForShield = rig.Bone(FigureBones.Chest);
        var animator = root.AddComponent<EnemySkinAnimator>();
        animator._animator = root.GetComponent<Animator>()!;
        var skinRagdoll = root.AddComponent<FigureSkinRagdoll>();
        skinRagdoll._ragdoll = ragdoll;
        var renderer = root.AddComponent<FigureSkinMeshRenderer>();
        renderer._rig = rig;
        renderer._skinRoot = root.Transform;
        var effects = root.AddComponent<FigureSkinEffects>();
        effects._machine = machine;
        TerroristSkinWeapon? weapon = null;
        if (armed)
        {
            weapon = root.AddComponent<TerroristSkinWeapon>();
            // The gun hangs from an anchor of its own under the right hand, so its offset can be
            // tuned without touching the bone.
            var hand = new GameObject("GunAnchor").Transform;
            hand.SetParent(rig.Bone(FigureBones.RightHand), false);
            hand.LocalPosition = new Vector3(0, -0.04f, 0.02f);
            weapon._weaponParents = [hand];
            weapon._weaponPrefab = new GameObjectLink("assets/Content/" + WeaponTemplates.EnemyGun + ".prefab");
        }
        var container = root.AddComponent<SkinContainer>();
        container._body = body;
        container._skinAnimator = animator;
        container._ragdoll = skinRagdoll;
        container._meshRenderer = renderer;
        container._effects = effects;
        // Stays null for an unarmed figure.
        container._weapon = weapon;
        // Done after the gun anchor and head collider exist, because a child added later would not
        // get the layer.
        HierarchyUtils.SetLayerRecursively(root, layer);
        root.Tag = Killable.KillableRagdollTag;
        return root;
    }
}
