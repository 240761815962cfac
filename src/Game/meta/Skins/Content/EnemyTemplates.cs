/*
 * Assembles complete enemy figures on the terrorist skeleton and returns their root objects. Most
 * factory methods only choose the body and effects types, the gun and the parts source, then hand
 * them to Build, which adds body, renderer, source, effects and weapon to one rig in that order.
 * Alien extends the root it gets back from Build, while Simple runs its own shorter sequence
 * because it bakes its mesh instead of taking parts from a source.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using static Chunkshot.Game.Meta.Skins.Content.SkinAssembly;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// Skins of part-built enemies: terrorists of every look, the coloured cover crowds, zombies, robots, aliens,
/// armoured brutes and soldiers in the player's outfits. Each comes as a classic enemy (aims and fires from
/// its pose) or a cover-mode runner.
/// </summary>
internal static class EnemyTemplates
{
    public const string PartsFolder = "assets/Content/Characters/Parts/";

    /// <summary>A part-built enemy: source, body and effects by family.</summary>
    public static GameObject Build<TBody, TEffects>(string name, bool runner, Func<SkinRig, EnemyPartsSourceBase> source,
        string gun, bool colored = false, bool zombie = false)
        where TBody : BaseSkinBody, new() where TEffects : BaseSkinEffects, new()
    {
        // The runner flag is tested first, so a zombie runner gets RunnerController and not the
        // Zombie one. The zombie flag still counts further down, where Armed receives 1 instead of
        // 0.
        var controller = runner ? SkinControllers.RunnerController : zombie ? SkinControllers.Zombie : SkinControllers.Enemy;
        var rig = SkinRig.Create(name, TerroristLooks.Skeleton, controller, SkinRig.Bodies.HipsAndHead);
        rig.Body<TBody>();
        var renderer = colored ? Renderer<EnemyColoredSkinMeshRenderer>(rig) : Renderer<EnemyPartsSkinMeshRenderer>(rig);
        // The source is a callback because it needs the rig, which exists only from this method
        // on; Fixed, for example, adds its component to the rig's root.
        renderer._source = source(rig);
        Effects<TEffects>(rig);
        Armed(rig, runner, gun, zombie ? 1 : 0);
        return rig.Root;
    }

    public static GameObject Terrorist(string name, bool runner, string gun) =>
        Build<BaseSkinBody, BaseSkinEffects>(name, runner, Source<EnemyPartsSourceTerroristSkinType>, gun);

    /// <summary>
    /// Goes through Source and not Fixed, so no look name is chosen here; the colored flag switches
    /// the renderer type.
    /// </summary>
    public static GameObject Colored(string name, bool runner) =>
        Build<BaseSkinBody, BaseSkinEffects>(name, runner, Source<EnemyPartsSourceFixed>, "Rifle", colored: true);

    public static GameObject Soldier(string name, bool runner) =>
        Build<BaseSkinBody, BaseSkinEffects>(name, runner, rig => Fixed(rig, "Soldier"), "Rifle");

    /// <summary>An enemy in one of the player's outfit sets, drawn at random and kept for the figure.</summary>
    public static GameObject Outfitted(string name, bool runner) =>
        Build<BaseSkinBody, BaseSkinEffects>(name, runner, Source<EnemyPartsSourceRandomSetPlayer>, "Pistol");

    public static GameObject Zombie(string name, bool runner) =>
        Build<BaseSkinBody, ZombieSkinEffects>(name, runner, rig => Fixed(rig, "Zombie"), "None", zombie: true);

    public static GameObject Robot(string name, bool runner) =>
        Build<RobotSkinBody, RobotSkinEffects>(name, runner, rig => Fixed(rig, "Robot"), "RayGun");

    public static GameObject Armored(string name, bool runner, string look) =>
        Build<BaseSkinBody, BaseSkinEffects>(name, runner, rig => Fixed(rig, look), "Minigun");

    /// <summary>
    /// Needs the finished figure from Build, since the antennae hang on the head of its
    /// AlienSkinBody.
    /// </summary>
    public static GameObject Alien(string name, bool runner)
    {
        var root = Build<AlienSkinBody, AlienSkinEffects>(name, runner, rig => Fixed(rig, "Alien"), "RayPistol");
        var body = root.GetComponentInChildren<AlienSkinBody>()!;
        var head = body.HeadTransform;
        // This query is lazy: the antenna objects are created when it is enumerated, so
        // enumerating it twice would create two sets.
        var antennae = CreatureLooks.AlienAntennae(root.GetComponent<Chunkshot.Engine.Animation.FigureRig>()!.Proportions)
            .Select(at =>
            {
                var go = new GameObject("Antenna");
                go.Transform.SetParent(head, false);
                // The offset is local to the head, so the parent is set first, without keeping the
                // world position.
                go.Transform.LocalPosition = at;
                var c = go.AddComponent<SphereCollider>();
                c.Radius = 0.07f;
                c.IsTrigger = true;
                go.Layer = Layers.Enemy;
                return (Collider)c;
            });
        // The spread runs the antenna query its one time. OfType drops a null HeadCollider,
        // leaving only the antennae in the list.
        body._headColliders = [.. new[] { body.HeadCollider }.OfType<Collider>(), .. antennae];
        return root;
    }

    /// <summary>The cheap terrorist: the plain suit baked into one renderer and painted with the terrorist texture.</summary>
    public static GameObject Simple(string name, bool runner)
    {
        var rig = SkinRig.Create(name, TerroristLooks.Skeleton, runner ? SkinControllers.RunnerController : SkinControllers.Enemy, SkinRig.Bodies.HipsAndHead);
        rig.Body<BaseSkinBody>();
        // Takes the place of a parts source: the suit becomes the mesh here, and no part prefabs
        // are linked.
        rig.Bake(TerroristLooks.Suit);
        Renderer<EnemySimpleSkinMeshRenderer>(rig);
        Effects<BaseSkinEffects>(rig);
        Armed(rig, runner, "Pistol");
        return rig.Root;
    }

    /// <summary>
    /// The look name becomes part of three paths, with a space before the part: "Zombie" gives
    /// "Zombie head.prefab", "Zombie body.prefab" and "Zombie legs.prefab" under PartsFolder. A new
    /// look needs prefabs under exactly these names.
    /// </summary>
    private static EnemyPartsSourceFixed Fixed(SkinRig rig, string look)
    {
        var source = rig.Root.AddComponent<EnemyPartsSourceFixed>();
        source._headPrefab = new GameObjectLink(PartsFolder + look + " head.prefab");
        source._bodyPrefab = new GameObjectLink(PartsFolder + look + " body.prefab");
        source._legsPrefab = new GameObjectLink(PartsFolder + look + " legs.prefab");
        return source;
    }
}
