using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Meta.Events.Lobby;

namespace Chunkshot.Game.Tests.Meta.Events;

/// <summary>The night city is cut into blocks of the ground so that the camera can leave out those it does not see.</summary>
public sealed class CityBlocksTests
{
    [Theory]
    [InlineData(1f, 1f, 31f, 31f, true)]
    [InlineData(1f, 1f, 33f, 1f, false)]
    // Either side of zero are two blocks, not one block twice the size.
    [InlineData(-0.5f, 5f, 0.5f, 5f, false)]
    [InlineData(-1f, -1f, -31f, -31f, true)]
    public void Points_share_builders_only_within_one_block(float x1, float z1, float x2, float z2, bool same)
    {
        var blocks = new CityBlocks(32f);
        var a = blocks.At(new Vector3(x1, 0, z1));
        var b = blocks.At(new Vector3(x2, 7, z2));
        Assert.Equal(same, ReferenceEquals(a.Bodies, b.Bodies));
        Assert.Equal(same, ReferenceEquals(a.Lights, b.Lights));
        Assert.Equal(same ? 1 : 2, blocks.All.Count());
    }

    [Fact]
    public void The_built_city_is_many_block_meshes_each_within_its_block()
    {
        using var host = TestHost.Create();
        var city = new GameObject("NightCity");
        city.AddComponent<NightCityStage>().Build();
        var renderers = new List<MeshRenderer>();
        city.GetComponentsInChildren(renderers, true);
        var pieces = renderers.Where(r => r.Mesh!.Name.StartsWith("NightCityBlocks ") || r.Mesh.Name.StartsWith("NightCityLights "))
            .ToList();
        Assert.True(pieces.Count >= 20, $"{pieces.Count} block meshes");
        foreach (var r in pieces)
        {
            var key = r.Mesh!.Name.Split(' ')[1].Split(',').Select(int.Parse).ToArray();
            var bounds = r.Mesh.Bounds;
            // A tower stands with its centre in its block and is at most 11 wide, signs included.
            const float reach = 6.5f;
            Assert.InRange(bounds.Min.X, key[0] * 32f - reach, key[0] * 32f + 32f);
            Assert.InRange(bounds.Max.X, key[0] * 32f, key[0] * 32f + 32f + reach);
            Assert.InRange(bounds.Min.Z, key[1] * 32f - reach, key[1] * 32f + 32f);
            Assert.InRange(bounds.Max.Z, key[1] * 32f, key[1] * 32f + 32f + reach);
        }
    }
}
