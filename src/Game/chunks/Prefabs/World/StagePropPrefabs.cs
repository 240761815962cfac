/*
 * Builds a vending machine whose root carries one collider and a StageObject, with two cabinet
 * models, the stages and their actions on child objects. Cabinet makes both models at the same
 * size, so the one collider fits either. Stage wraps a shot count and its actions in a StageData,
 * and the order in which these are added to the list is the order of the stages. The actions are
 * built before the stage that takes them, and the swap also needs both models to exist.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// A vending machine built as a multi-stage object: two hits make it spark, four more crack its front and
/// swap it to the broken model. Its stages and their actions live on its children.
/// </summary>
internal static class StagePropPrefabs
{
    public static GameObject VendingMachine()
    {
        var root = PrefabKit.Make("VendingMachine", Layers.HardCustomInteraction, IExplosionTarget.Tag);
        var size = new Vector3(1.1f, 2f, 0.8f);
        var hit = root.AddComponent<BoxCollider>();
        hit.Center = new Vector3(0, size.Y / 2, 0);
        hit.Size = size;
        var intact = PrefabKit.Child(root, "Intact", Vector3.Zero, Layers.Default);
        Cabinet(new PrefabParts(), size, PrefabRole.Accent, Color.FromHex("#8FE3FF")).Attach(intact, "Vending machine");
        var broken = PrefabKit.Child(root, "Broken", Vector3.Zero, Layers.Default);
        Cabinet(new PrefabParts(), size, PrefabRole.Dark, Color.FromHex("#3A3F4B")).Attach(broken, "Vending machine broken");
        broken.SetActive(false);
        // Half the depth puts the point on the front face, at the height of the screen.
        var sparkPoint = PrefabKit.Child(root, "SparkPoint", new Vector3(0, 1.4f, size.Z / 2), Layers.Default);

        var stages = root.AddComponent<StageObject>();
        stages._data.Add(Stage(root, "Intact", 2));
        var sparks = PrefabKit.Child(root, "Sparks", Vector3.Zero, Layers.Default).AddComponent<ActivateParticleAction>();
        sparks._activationFxFirstStage = PoolItemType.BulletHit;
        sparks._spawnTransform = sparkPoint.Transform;
        stages._data.Add(Stage(root, "Sparking", 6, sparks));
        var swap = PrefabKit.Child(root, "Swap", Vector3.Zero, Layers.Default).AddComponent<SwitchObjectAction>();
        swap._objectToDisable = intact;
        swap._objectToEnable = broken;
        // Nothing follows this stage, so its shot count is 0.
        stages._data.Add(Stage(root, "Broken", 0, swap));
        return root;
    }

    /// <summary>
    /// Called without actions, as for the intact stage, it stores an empty array rather than null.
    /// The "Stage" prefix keeps these children apart from the models named "Intact" and "Broken".
    /// </summary>
    private static StageData Stage(GameObject root, string name, int shotsToNext, params IStageAction[] actions)
    {
        var data = PrefabKit.Child(root, "Stage" + name, Vector3.Zero, Layers.Default).AddComponent<StageData>();
        data._shootsCountToNextStage = shotsToNext;
        data.activationStageAction = actions;
        return data;
    }

    private static PrefabParts Cabinet(PrefabParts p, Vector3 size, PrefabRole paint, Color screen)
    {
        p.Bevel(paint, new Vector3(0, size.Y / 2, 0), size, 0.05f);
        // Front details are centred 0.01 beyond the face, so they stand 0.02 proud of it. Their
        // depth follows the size, but their heights and widths are fixed for a cabinet of 1.1 by
        // 2.
        p.Box(PrefabRole.Lamp, new Vector3(-0.12f, 1.2f, size.Z / 2 + 0.01f), new Vector3(0.7f, 1.1f, 0.02f), screen);
        p.Box(PrefabRole.MetalDark, new Vector3(0.4f, 1.1f, size.Z / 2 + 0.01f), new Vector3(0.18f, 0.5f, 0.02f));
        p.Box(PrefabRole.Dark, new Vector3(0, 0.3f, size.Z / 2 + 0.01f), new Vector3(0.8f, 0.22f, 0.02f));
        return p;
    }
}
