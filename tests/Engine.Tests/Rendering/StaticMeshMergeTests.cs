/*
 * Checks StaticMeshMerge.Combine, which draws the still pieces under a root as merged meshes,
 * switches off the renderers it took and returns their number. A Chunk supplies a camera and a
 * root that is moved and turned, and its Box method adds pieces below it. The tests then compare
 * the returned count, the Enabled flags and the meshes drawn by the next Step.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Rendering;

public class StaticMeshMergeTests
{
    /// <summary>Holds a piece it may swap for its broken parts, as a destructible does.</summary>
    private sealed class Breaker : Behaviour
    {
        /// <summary>
        /// Holding a reference here is enough to keep that object, and the pieces below it, out of
        /// the merge, though this class never acts on it.
        /// </summary>
        public GameObject? Whole;
    }

    /// <summary>
    /// Has no code and moves nothing: its mere presence on an object below the root makes that
    /// object count as one that may move.
    /// </summary>
    private sealed class Spinner : Behaviour;

    private sealed class Chunk : IDisposable
    {
        public readonly RenderFixture Fixture = new();
        public readonly GameObject Root = new("chunk");
        public readonly Material Wood = new(new Color(0.6f, 0.4f, 0.2f), name: "wood");

        public Chunk()
        {
            Fixture.AddCamera();
            Root.AddComponent<Spinner>(); // the chunk's own controller: the root may carry anything
            // With the root away from the origin and turned, a merge that confused local with
            // world space would draw its triangles in the wrong place.
            Root.Transform.Position = new Vector3(2, 0, 5);
            Root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        }

        /// <summary>
        /// Position and scale are set after the parent, so `at` is read in the parent's space and
        /// is scaled and turned with it. Without a material the box keeps the one the fixture gave
        /// it.
        /// </summary>
        public MeshRenderer Box(string name, Vector3 at, Transform? parent = null, Material? material = null)
        {
            var r = Fixture.AddBox(name, Vector3.Zero);
            r.Transform.SetParent(parent ?? Root.Transform, false);
            r.Transform.LocalPosition = at;
            r.Transform.LocalScale = new Vector3(1, 2, 0.5f);
            if (material != null) r.SharedMaterial = material;
            return r;
        }

        public void Dispose() => Fixture.Dispose();
    }

    /// <summary>
    /// Each name needs a case in the switch of the test below; without one the piece would stay a
    /// plain box, be merged with the wall and make the count 2.
    /// </summary>
    public static TheoryData<string> KeptApart => new()
    {
        "has a body", "under a moving parent", "held by a behaviour", "parent held by a behaviour", "own properties",
        "see-through", "dissolving", "switched off", "inactive",
    };

    [Theory, MemberData(nameof(KeptApart))]
    public void What_may_move_change_or_vanish_stays_apart(string how)
    {
        using var c = new Chunk();
        // The wall is free to merge in each case, so a count of 1 means that Combine did its work
        // and left only the piece out.
        c.Box("wall", new Vector3(0, 0, 0));
        var parent = new GameObject("group");
        parent.Transform.SetParent(c.Root.Transform, false);
        var piece = c.Box("piece", new Vector3(1, 0, 0), parent.Transform);
        switch (how)
        {
            case "has a body": piece.GameObject.AddComponent<Rigidbody>(); break;
            case "under a moving parent": parent.AddComponent<Spinner>(); break;
            case "held by a behaviour": c.Root.AddComponent<Breaker>().Whole = piece.GameObject; break;
            case "parent held by a behaviour": c.Root.AddComponent<Breaker>().Whole = parent; break;
            case "own properties":
                var block = new MaterialPropertyBlock();
                block.SetColor(ShaderProperties.Color, Color.White);
                piece.SetPropertyBlock(block);
                break;
            case "see-through": piece.SharedMaterial = new Material(ShaderKind.Transparent); break;
            case "dissolving": piece.SharedMaterial = new Material(ShaderKind.Dissolve); break;
            case "switched off": piece.Enabled = false; break;
            case "inactive": parent.SetActive(false); break;
        }
        Assert.Equal(1, StaticMeshMerge.Combine(c.Root));
        // Combine switches off what it merges, so a piece that is still enabled was not taken; the
        // "switched off" one was disabled before the call.
        Assert.Equal(how != "switched off", piece.Enabled);
        var drawn = c.Fixture.Step().Cameras[0].Meshes;
        // The merged wall is one draw and the separate piece another; a piece that is switched off
        // or inactive draws nothing, which leaves 1.
        Assert.Equal(how is "switched off" or "inactive" ? 1 : 2, drawn.Count);
    }

    [Fact]
    public void Static_pieces_become_one_mesh_per_material_drawn_where_they_were()
    {
        using var c = new Chunk();
        var parts = new List<MeshRenderer>
        {
            c.Box("a", new Vector3(0, 0, 0)), c.Box("b", new Vector3(2, 1, 0)), c.Box("c", new Vector3(-2, 0, 1), material: c.Wood),
        };
        var mirrored = c.Box("mirrored", new Vector3(0, 3, 0), material: c.Wood);
        // A negative scale on one axis reverses the winding, so the merge must turn these
        // triangles round when it puts them in a mesh with unmirrored ones.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        parts.Add(mirrored);
        // This box hangs under "a", whose scale applies to it too: its offset of 2 along z becomes
        // 1 at a z scale of 0.5.
        parts.Add(c.Box("nested", new Vector3(0, 0, 2), parts[0].Transform));
        // The draws have to be listed before Combine switches the pieces off. WorldTriangles is
        // lazy, so the triangles themselves are worked out only when `expected` is built.
        var before = c.Fixture.Step().Cameras[0].Meshes.Select(WorldTriangles).ToList();

        Assert.Equal(parts.Count, StaticMeshMerge.Combine(c.Root));
        Assert.All(parts, p => Assert.False(p.Enabled));
        var after = c.Fixture.Step().Cameras[0].Meshes;
        // Five pieces share two materials, a, b and nested in red, c and mirrored in wood, hence
        // two meshes.
        Assert.Equal(2, after.Count);
        Assert.All(after, d => Assert.Equal("chunk static", d.Mesh.Name));
        Assert.Equal(["red", "wood"], after.Select(d => d.Material.Name).Order());
        // The same triangles, facing the same way, in the same places.
        var expected = before.SelectMany(t => t).Select(Key).Order().ToList();
        var actual = after.Select(WorldTriangles).SelectMany(t => t).Select(Key).Order().ToList();
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_behaviour_that_acts_only_while_building_keeps_nothing_apart()
    {
        using var c = new Chunk();
        var piece = c.Box("piece", Vector3.Zero);
        piece.GameObject.AddComponent<Breaker>().Whole = piece.GameObject;
        Assert.Equal(0, StaticMeshMerge.Combine(c.Root));
        // The predicate names behaviours to disregard. The piece both carries a Breaker and is
        // held by it, so the first call takes nothing and must leave the piece fit for the second.
        Assert.Equal(1, StaticMeshMerge.Combine(c.Root, b => b is Breaker));
        Assert.False(piece.Enabled);
    }

    [Fact]
    public void A_subtree_with_nothing_static_is_left_alone()
    {
        using var c = new Chunk();
        var moving = c.Box("moving", Vector3.Zero);
        moving.GameObject.AddComponent<Spinner>();
        Assert.Equal(0, StaticMeshMerge.Combine(c.Root));
        // The only child is the moving box: no empty merged object was added.
        Assert.Equal(1, c.Root.Transform.ChildCount);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> WorldTriangles(MeshDraw d)
    {
        var v = d.Mesh.Vertices;
        var idx = d.Mesh.GetIndices(d.SubMesh).ToArray();
        // A negative determinant means the draw shows its triangles reversed, so two corners are
        // swapped to give the winding as seen. That lets a mirrored draw compare equal to merged
        // triangles already turned round.
        bool flip = d.World.GetDeterminant() < 0;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            Vector3 P(int k) => Vector3.Transform(v[idx[k]], d.World);
            yield return flip ? (P(i), P(i + 2), P(i + 1)) : (P(i), P(i + 1), P(i + 2));
        }
    }

    // Rounded, and started at the smallest corner so that the same triangle reads the same whatever its first vertex.
    private static string Key((Vector3 A, Vector3 B, Vector3 C) t)
    {
        string R(Vector3 p) => $"{MathF.Round(p.X, 3):F3},{MathF.Round(p.Y, 3):F3},{MathF.Round(p.Z, 3):F3}";
        var s = new[] { R(t.A), R(t.B), R(t.C) };
        // The corners are rotated, not sorted, to keep the winding: B, C, A becomes A, B, C, while
        // the reversed A, C, B stays different.
        int first = Array.IndexOf(s, s.Min());
        return string.Join(" ", s[first], s[(first + 1) % 3], s[(first + 2) % 3]);
    }
}
