/*
 * Compares the property block given to a SkinMeshGroup with the blocks that end up on its pieces.
 * Three pieces and the group hang under a root that is moved and turned; one of four write
 * sequences goes through SetPropertyBlock, and the last block written is then the measure for the
 * group and for each piece. The test instance owns a TestHost, created before the case runs and
 * closed by Dispose.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Meta.Skins;
using P = Chunkshot.Engine.Rendering.ShaderProperties;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>What a group's block becomes on each of its pieces: the same values, the dissolve point in the piece's own space.</summary>
public sealed class SkinMeshGroupBlockTests : IDisposable
{
    private readonly TestHost _t = TestHost.Create();

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// "dissolve then fade" tests replacing one block by another, and "emptied" tests taking a
    /// block away again.
    /// </summary>
    public static TheoryData<string> Blocks => new() { "fade", "dissolve", "dissolve then fade", "emptied" };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Every_piece_takes_the_groups_block_with_the_point_in_its_own_space(string fixture)
    {
        var skin = new GameObject("Skin").Transform;
        skin.Position = new Vector3(2f, 0f, 1f);
        skin.Rotation = Quaternion.CreateFromYawPitchRoll(0.8f, 0f, 0f);
        var group = new GameObject("Part").AddComponent<SkinMeshGroup>();
        group.Transform.SetParent(skin, false);
        // The space in which the dissolve point is given: here the root, so the point is
        // independent of where the figure stands.
        group._space = skin;
        var pieces = new List<MeshRenderer>();
        for (var i = 0; i < 3; i++)
        {
            var piece = new GameObject($"Piece{i}").AddComponent<MeshRenderer>();
            piece.Transform.SetParent(skin, false);
            // Pieces differ in place and tilt, so each needs its own version of the point; copying
            // one result to the others would fail.
            piece.Transform.LocalPosition = new Vector3(i * 0.3f, 1f + i * 0.2f, 0f);
            piece.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0.4f * i, 0f);
            group.Add(piece);
            pieces.Add(piece);
        }
        var block = new MaterialPropertyBlock();
        var point = new Vector4(0.1f, 1.2f, 0.3f, 0f);
        if (fixture is "dissolve" or "dissolve then fade")
        {
            block.SetVector(P.Point, point);
            block.SetFloat(P.Fill, 0.4f);
            group.SetPropertyBlock(block);
        }
        if (fixture is "fade" or "dissolve then fade")
        {
            // Reuses the block object after clearing it. The dissolve values must then be gone
            // from the pieces too, so a write replaces the old block and does not merge with it.
            block.Clear();
            block.SetFloat(P.PlaneColorPower, 0.6f);
            block.SetFloat(P.RimSize, 0.02f);
            block.SetColor(P.RimColor, Color.FromHex("#FF0000"));
            group.SetPropertyBlock(block);
        }
        if (fixture == "emptied")
        {
            block.SetFloat(P.PlaneColorPower, 0.6f);
            group.SetPropertyBlock(block);
            block.Clear();
            group.SetPropertyBlock(block);
        }

        Assert.Equal(block.Floats, group.PropertyBlock.Floats);
        Assert.Equal(block.Vectors, group.PropertyBlock.Vectors);
        foreach (var piece in pieces)
        {
            if (block.IsEmpty)
            {
                // An empty block removes the piece's block altogether instead of leaving an empty
                // one set.
                Assert.False(piece.HasPropertyBlock);
                continue;
            }
            var own = piece.PropertyBlock!;
            Assert.Equal(block.Floats, own.Floats);
            // Keys first, because the point's value is meant to differ from piece to piece.
            Assert.Equal(block.Vectors.Keys, own.Vectors.Keys);
            if (!block.TryGetVector(P.Point, out _)) Assert.Equal(block.Vectors, own.Vectors);
            else
            {
                // From root space to world and then into the piece. For the first piece, at (0, 1,
                // 0) without tilt, the point (0.1, 1.2, 0.3) becomes (0.1, 0.2, 0.3).
                var expected = piece.Transform.InverseTransformPoint(skin.TransformPoint(new Vector3(point.X, point.Y, point.Z)));
                Assert.Equal(new Vector4(expected, 0f), own.GetVector(P.Point));
            }
        }
    }
}
