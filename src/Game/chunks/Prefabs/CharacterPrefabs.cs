using Chunkshot.Game.Gameplay.Figures;
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// Stand-ins for the characters placed in chunks until the combat layer's killables replace them: animated
/// figures facing +Z with the components the chunk blocks configure, on the enemy or hostage layer.
/// </summary>
internal static class CharacterPrefabs
{
    public const string Enemy = "Chunks/Characters/Enemy";
    public const string EnemyArmored = "Chunks/Characters/EnemyArmored";
    public const string EnemyHeroic = "Chunks/Characters/EnemyHeroic";
    public const string EnemyFlyer = "Chunks/Characters/EnemyFlyer";
    public const string Hostage = "Chunks/Characters/Hostage";

    public static void Register()
    {
        Templates.Register(Enemy, () => BuildEnemy("Enemy", HealthType.Simple, FigurePresets.Enemy));
        Templates.Register(EnemyArmored, () => BuildEnemy("EnemyArmored", HealthType.Armored, FigurePresets.Enemy with
        {
            Bulk = 1.35f,
            Headwear = Headwear.Helmet,
            Colors = FigurePresets.Enemy.Colors with { Shirt = Color.FromHex("#3B4250"), Trousers = Color.FromHex("#23262E"), Accessory = Color.FromHex("#8A96A8") },
        }));
        Templates.Register(EnemyHeroic, () => BuildEnemy("EnemyHeroic", HealthType.Heroic, FigurePresets.Enemy with
        {
            Height = 2.05f,
            Bulk = 1.25f,
            Colors = FigurePresets.Enemy.Colors with { Shirt = Color.FromHex("#7A1FA2"), Accessory = Color.FromHex("#FFC83D") },
        }));
        Templates.Register(EnemyFlyer, BuildFlyer);
        Templates.Register(Hostage, BuildHostage);
    }

    /// <summary>A hostage calling for help: shootable like an enemy, and its death loses the level.</summary>
    private static GameObject BuildHostage()
    {
        var go = Figure("Hostage", FigurePresets.Hostage, FigureControllers.Hostage(), Layers.Hostage);
        Body(go, FigurePresets.Hostage.Height);
        var hostage = go.AddComponent<Hostage>();
        hostage._healthType = HealthType.Hostage;
        hostage._helpBanner = HelpBanner(go, FigurePresets.Hostage.Height + 0.5f);
        go.AddComponent<StandInFigure>();
        return go;
    }

    // Language-free on purpose: a bold word over the head reads at a glance in any language the player has.
    private static GameObject HelpBanner(GameObject hostage, float height)
    {
        var banner = PrefabKit.Child(hostage, "HelpBanner", new Vector3(0, height, 0), Layers.IgnoreRaycast);
        var label = banner.AddComponent<TextBillboard>();
        label.TextureWidth = 256;
        label.TextureHeight = 96;
        label.Height = 0.55f;
        var text = label.Label;
        text.Value = "HELP!";
        text.FontSize = 64f;
        text.Bold = true;
        text.Color = Color.FromHex("#FFE14D");
        text.OutlineWidth = 5f;
        text.OutlineColor = Color.FromHex("#B3122E");
        banner.SetActive(false);
        return banner;
    }

    // The health type picks the health table row and the skin: an armoured look alone does not make it tough.
    private static GameObject BuildEnemy(string name, HealthType healthType, FigureRecipe recipe)
    {
        var go = Figure(name, recipe, FigureControllers.Enemy(), Layers.Enemy);
        Body(go, recipe.Height);
        go.AddComponent<Enemy>()._healthType = healthType;
        go.AddComponent<StandInFigure>();
        go.AddComponent<DifficultyEnemyEnabler>();
        var marks = go.AddComponent<EnemyMarks>();
        // Chunk tools and tests that load chunks without the combat templates get enemies without the mark.
        if (Templates.Has(UiTemplates.ExclamationMarkPath)) marks._exclamationMarkPrefab = Templates.Get(UiTemplates.ExclamationMarkPath);
        // Above the health bar, which hangs just over the head.
        marks.ExclamationPosY = recipe.Height + 0.9f;
        return go;
    }

    /// <summary>An enemy riding a hover platform; by default it bobs a metre up and back every two seconds.</summary>
    private static GameObject BuildFlyer()
    {
        var go = BuildEnemy("EnemyFlyer", HealthType.Simple, FigurePresets.Enemy);
        var platform = PrefabKit.Child(go, "Platform", new Vector3(0, -0.12f, 0), Layers.Enemy);
        new PrefabParts()
            .Mesh(PrefabRole.MetalDark, MeshFactory.Cylinder(0.75f, 0.16f, 12), Vector3.Zero)
            .Mesh(PrefabRole.Lamp, MeshFactory.Cylinder(0.5f, 0.04f, 12), new Vector3(0, -0.1f, 0), tint: Color.FromHex("#6FE8FF"))
            .Attach(platform, "Hover platform");
        var flight = go.AddComponent<AirEnemyMovement>();
        flight._endPoint = new Vector3(0, 1, 0);
        flight._movementCurve = AnimationCurve.EaseInOut(0, 0, 2, 1);
        flight._loop = true;
        return go;
    }

    private static GameObject Figure(string name, FigureRecipe spec, AnimatorController controller, int layer)
    {
        var go = FigureBuilder.Build(spec, controller, name);
        SetLayer(go.Transform, layer);
        return go;
    }

    private static void Body(GameObject go, float height)
    {
        // Characters stand still until the combat layer's ragdoll takes over. The body comes first so that the
        // capsule joins it straight away on activation instead of being made static and then moved onto it.
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Height = height;
        capsule.Radius = 0.32f;
        capsule.Center = new Vector3(0, height / 2, 0);
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++) SetLayer(t.GetChild(i), layer);
    }
}
