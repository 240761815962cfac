using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// A bronze statue on a stone plinth, leaning a little to its right. A shot at the figure wakes it alone (its
/// plinth still holds it in place of the cluster): it topples onto whoever stands on that side and shatters on
/// the pavement. A shot at the plinth wakes the whole statue.
/// </summary>
internal static class StatuePrefab
{
    public const float Lean = -13f;
    private const float HalfHeight = 1.05f;
    private const float FeetHalfWidth = 0.15f;

    public static GameObject Build()
    {
        var root = PrefabKit.Make("Statue", Layers.Default);
        var plinth = Piece(root, "Plinth", Vector3.Zero, 400f);
        new PrefabParts()
            .Bevel(PrefabRole.Light, new Vector3(0, 0.55f, 0), new Vector3(1.1f, 1.1f, 1.1f), 0.06f, Color.FromHex("#E8E1D3"))
            .Box(PrefabRole.Trim, new Vector3(0, 1.13f, 0), new Vector3(1.24f, 0.08f, 1.24f))
            .Box(PrefabRole.Hazard, new Vector3(0, 0.6f, -0.56f), new Vector3(0.6f, 0.2f, 0.02f), Color.FromHex("#C9A13B"))
            .Blocker(new Vector3(0, 0.58f, 0), new Vector3(1.2f, 1.16f, 1.2f))
            .Attach(plinth.GameObject, "Statue plinth");

        // The figure's object sits at its middle, where its weight is, and it stands on narrow feet, so the lean
        // tips it over. Leaning, it stands on the corner of its feet: raised so that corner just meets the plinth.
        float lean = MathF.Abs(Lean) * MathF.PI / 180f;
        var basePoint = new Vector3(0, 1.17f + FeetHalfWidth * MathF.Sin(lean), 0);
        var up = new Vector3(MathF.Sin(lean) * -MathF.Sign(Lean), MathF.Cos(lean), 0);
        var figure = Piece(root, "Figure", basePoint + up * HalfHeight, 40f);
        figure.Transform.LocalEulerAngles = new Vector3(0, 0, Lean);
        figure._connectedPieceToActivateOthers = plinth;
        figure._activationCenter = Vector3.Zero;
        var full = PrefabKit.Child(figure.GameObject, "Full", new Vector3(0, -HalfHeight, 0), Layers.Default);
        Figure(new PrefabParts()).Attach(full, "Statue figure");
        var hit = figure.GameObject.AddComponent<BoxCollider>();
        hit.Center = new Vector3(0, 0.25f, 0);
        hit.Size = new Vector3(0.8f, 2 * HalfHeight - 0.5f, 0.6f);
        // The feet go with the intact model when it shatters; bullets pass them.
        var feet = PrefabKit.Child(full, "Feet", new Vector3(0, 0.25f, 0), Layers.Soft).AddComponent<BoxCollider>();
        feet.Size = new Vector3(2 * FeetHalfWidth, 0.5f, 0.4f);
        var body = figure._rigidbody!;

        // Crushes while it falls fast; a resting figure kills nobody. The zone hugs the figure, so it meets a
        // neighbour at the moment of the blow, when the figure moves fastest.
        var killer = figure.GameObject.AddComponent<KillingRigidbody>();
        killer._rigidbody = body;
        killer._objectType = KillingObject.KillingObjectType.BuildingPiece;
        killer._impulse = 30f;
        killer._damage = 1000;
        PropBodies.KillZone(figure.GameObject, Vector3.Zero, new Vector3(1f, 2f * HalfHeight + 0.2f, 0.8f));
        var handler = figure.GameObject.AddComponent<RigidbodyKillHandler>();
        handler._killingRigidbody = killer;
        handler._delay = 0.5f;

        // Landing on the pavement it breaks into its parts, which take over its fall.
        var parts = PrefabKit.Child(figure.GameObject, "Parts", new Vector3(0, -HalfHeight, 0), Layers.Soft);
        Shards(parts);
        parts.SetActive(false);
        var shattered = figure.GameObject.AddComponent<RigidbodyScriptActivated>();
        var destroyer = figure.GameObject.AddComponent<DestroyerByFloor>();
        destroyer._rigidbody = body;
        destroyer._collider = hit;
        destroyer._scriptActivated = shattered;
        destroyer._fullObject = full;
        destroyer._partsObject = parts;
        var crash = parts.AddComponent<FloorSoundEffect>();
        crash._soundEffect = Sounds.DestructBuildingShort;
        // The figure may come to rest across its plinth: any shard over the pavement will do.
        crash._checkDistance = 2.5f;
        crash._additionalPoints = Enumerable.Range(0, parts.Transform.ChildCount).Select(parts.Transform.GetChild).ToArray();
        return root;
    }

    private static StatuePiece Piece(GameObject root, string name, Vector3 at, float mass)
    {
        var go = PrefabKit.Child(root, name, at, Layers.HardCustomInteraction);
        go.Tag = IExplosionTarget.Tag;
        var piece = go.AddComponent<StatuePiece>();
        piece._rigidbody = PropBodies.Resting(go, mass);
        piece._activationRadius = 1.2f;
        piece._activationCenter = new Vector3(0, 1f, 0);
        return piece;
    }

    private static readonly Color Bronze = Color.FromHex("#3FA38A");

    // A chunky figure with a raised arm, in weathered bronze.
    private static PrefabParts Figure(PrefabParts p) => p
        .Bevel(PrefabRole.Metal, new Vector3(0, 0.45f, 0), new Vector3(0.5f, 0.9f, 0.36f), 0.08f, Bronze)
        .Bevel(PrefabRole.Metal, new Vector3(0, 1.25f, 0), new Vector3(0.7f, 0.8f, 0.44f), 0.1f, Bronze)
        .Mesh(PrefabRole.Metal, MeshFactory.Sphere(0.3f, 10, 6), new Vector3(0, 1.9f, 0), tint: Bronze)
        .Bevel(PrefabRole.Metal, new Vector3(0.45f, 1.75f, 0), new Vector3(0.18f, 0.8f, 0.18f), 0.05f, Bronze)
        .Bevel(PrefabRole.Metal, new Vector3(-0.42f, 1.15f, 0.05f), new Vector3(0.18f, 0.65f, 0.18f), 0.05f, Bronze)
        .Mesh(PrefabRole.Hazard, MeshFactory.Cone(0.14f, 0.3f, 8), new Vector3(0.45f, 2.3f, 0), tint: Color.FromHex("#F2C14E"));

    private static void Shards(GameObject parts)
    {
        var pieces = new (Vector3 At, Vector3 Size)[]
        {
            (new(0, 0.3f, 0), new(0.5f, 0.6f, 0.36f)), (new(0.05f, 0.85f, 0), new(0.6f, 0.5f, 0.4f)),
            (new(-0.1f, 1.35f, 0), new(0.55f, 0.45f, 0.4f)), (new(0, 1.9f, 0), new(0.45f, 0.45f, 0.45f)),
            (new(0.45f, 1.7f, 0), new(0.18f, 0.7f, 0.18f)),
        };
        for (int i = 0; i < pieces.Length; i++)
        {
            var (at, size) = pieces[i];
            var shard = PrefabKit.Child(parts, "Shard" + i, at, Layers.Soft);
            new PrefabParts().Solid(PrefabRole.Metal, Vector3.Zero, size, Bronze).Attach(shard, "Statue shard");
            PropBodies.Loose(shard, 2f);
        }
    }
}
