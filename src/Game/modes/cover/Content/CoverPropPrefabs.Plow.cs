/*
 * Builds two of the templates that Register hands out: the plow, and a crate stack in two forms
 * under one root. Crates supplies one layout to both forms, the intact mesh and the separate
 * pieces, so they line up. ActivatedByPlowParent on the root holds the trigger box, the intact
 * object and the pieces.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Core;
using Chunkshot.Game.World.Plow;

namespace Chunkshot.Game.Modes.Cover;

public static partial class CoverPropPrefabs
{
    private static GameObject BuildPlow()
    {
        var go = PrefabKit.Make("Plow", Layers.Default);
        // The type needs its qualified name because a bare Plow here means the template path
        // constant of this class.
        var plow = go.AddComponent<World.Plow.Plow>();
        plow._colliderSize = new Vector3(0.9f, 1f, 1.1f);
        plow._parentDistance = 0.6f;
        plow._childDistance = 1.4f;
        return go;
    }

    // Crates stacked on a pallet: a hard trigger the plow finds (it carves no navigation), and loose crates inside.
    private static GameObject BuildCrateStack()
    {
        var root = PrefabKit.Make("CrateStack", Layers.Hard);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.8f, 0);
        box.Size = new Vector3(1.6f, 1.6f, 1.6f);
        box.IsTrigger = true;
        var full = PrefabKit.Child(root, "Intact", Vector3.Zero, Layers.Default);
        // Pallet and crates go into one set of parts on a single child, so the whole intact look
        // can be switched as one object.
        var parts = new PrefabParts().Box(PrefabRole.WoodDark, new Vector3(0, 0.06f, 0), new Vector3(1.6f, 0.12f, 1.6f));
        foreach (var (at, size) in Crates()) parts.Bevel(PrefabRole.Wood, at, size, 0.04f);
        parts.Attach(full, "CrateStackIntact");
        var parent = root.AddComponent<ActivatedByPlowParent>();
        parent._collider = box;
        parent._fullObject = full;
        var pieces = new List<GameObject>();
        int i = 0;
        foreach (var (at, size) in Crates())
        {
            var piece = PrefabKit.Child(root, "Piece" + i++, at, Layers.Hard);
            new PrefabParts().Bevel(PrefabRole.Wood, Vector3.Zero, size, 0.04f).Box(PrefabRole.WoodDark, new Vector3(0, 0, -size.Z / 2), new Vector3(size.X * 0.8f, 0.06f, 0.02f)).Attach(piece, "CratePiece");
            piece.AddComponent<BoxCollider>().Size = size;
            var body = piece.AddComponent<Rigidbody>();
            // Each piece starts kinematic and inactive, so it neither shows nor falls while the
            // intact stack stands in the same place.
            body.IsKinematic = true;
            body.Mass = 4;
            var child = piece.AddComponent<ActivatedByPlowChild>();
            child._rigidbody = body;
            child._activationRandomTime = 0.25f;
            child._lifeTime = 1.6f;
            piece.SetActive(false);
            pieces.Add(piece);
        }
        parent._children = pieces.ToArray();
        return root;
    }

    /// <summary>
    /// Centre and size of each crate, relative to the root. The lower three rest on the pallet:
    /// 0.42 - 0.6 / 2 = 0.12, its top. The upper one starts at 1.0 - 0.275 = 0.725, just above
    /// their tops at 0.72.
    /// </summary>
    private static IEnumerable<(Vector3 At, Vector3 Size)> Crates()
    {
        yield return (new Vector3(-0.4f, 0.42f, -0.35f), new Vector3(0.6f, 0.6f, 0.6f));
        yield return (new Vector3(0.38f, 0.42f, -0.3f), new Vector3(0.6f, 0.6f, 0.6f));
        yield return (new Vector3(0, 0.42f, 0.4f), new Vector3(0.7f, 0.6f, 0.6f));
        yield return (new Vector3(0, 1.0f, -0.1f), new Vector3(0.55f, 0.55f, 0.55f));
    }
}
