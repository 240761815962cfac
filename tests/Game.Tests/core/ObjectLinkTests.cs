/*
 * Covers the asset links, which hold a project path and resolve it to a resource. ResourcePath
 * cuts the path down to the part after the Content folder, and Load uses such a resource name to
 * find a registered asset or template. The loading tests create a TestHost and register their
 * probe first; the others work on plain strings and link values.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Tests.Core;

public class ObjectLinkTests
{
    /// <summary>
    /// A null result means the path names no resource: it lies outside a Content folder, or nothing
    /// follows the folder.
    /// </summary>
    [Theory]
    [InlineData("assets/Content/Configs/PoolConfig.asset", "Configs/PoolConfig")]
    [InlineData("Assets/Game/Content/ChunksData/Roof_3.bytes", "ChunksData/Roof_3")]
    [InlineData("assets/Content/a/Content/b.x.json", "a/Content/b.x")] // the first folder counts, the last dot ends it
    [InlineData("assets/Content/NoExtension", "NoExtension")]
    [InlineData("Assets/Art/X.png", null)]
    [InlineData("assets/content/Configs/PoolConfig.asset", null)] // the folder name is case-sensitive
    [InlineData("assets/Content/", null)]
    [InlineData("", null)]
    public void ResourcePathIsTheContentPartWithoutExtension(string path, string? resource) =>
        Assert.Equal(resource, TextAssetLink.ResourcePath(path));

    [Fact]
    public void LoadReadsTheAssetBehindTheLink()
    {
        using var host = TestHost.Create();
        using var log = new LogCapture();
        // The key is what ResourcePath yields for the link below: folder prefix and ".json"
        // removed. The registration is undone in the finally block so that it does not outlive
        // this test.
        Assets.RegisterMemory("Configs/LinkProbe", new TextAsset("LinkProbe", "{}"));
        try
        {
            Assert.Equal("LinkProbe", new TextAssetLink("assets/Content/Configs/LinkProbe.json").Load()!.Name);
            Assert.Null(new TextAssetLink("Assets/Art/LinkProbe.json").Load());
            Assert.Null(new TextAssetLink().Load());
            // A path outside Content and an empty link both give null quietly, without an error in
            // the log.
            Assert.Empty(log.Errors);
        }
        finally { Assets.UnregisterMemory("Configs/LinkProbe"); }
    }

    [Fact]
    public void GameObjectLinkGivesTheTemplate()
    {
        using var host = TestHost.Create();
        Templates.Register("Prefabs/LinkProbe", () => new GameObject("Probe"));
        var template = new GameObjectLink("assets/Content/Prefabs/LinkProbe.prefab").Load();
        // Assert.Same compares references, so Load must hand out the registered template itself
        // and not a fresh copy from the factory.
        Assert.Same(Templates.Get("Prefabs/LinkProbe"), template);
    }

    /// <summary>
    /// Unlike ResourcePath, GetName needs no Content folder. In "a.b/Roof" the dot belongs to the
    /// folder, so the name is still "Roof".
    /// </summary>
    [Theory]
    [InlineData("assets/Content/ChunksData/Roof_3.bytes", "Roof_3")]
    [InlineData("Roof_3", "Roof_3")]
    [InlineData("a.b/Roof", "Roof")]
    [InlineData("", "")]
    public void NameIsTheFileWithoutExtension(string path, string name) => Assert.Equal(name, new TextAssetLink(path).GetName());

    [Fact]
    public void LinksAreEqualByKindAndExactPath()
    {
        var a = new TextAssetLink("assets/Content/X.bytes");
        var b = new TextAssetLink("assets/Content/X.bytes");
        Assert.True(a == b);
        Assert.True(a.Equals(b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.True(a != new TextAssetLink("assets/Content/x.bytes"));
        // The same path in a link of another kind is not equal.
        Assert.False(a.Equals(new TextureLink("assets/Content/X.bytes")));
        // Null is tried on both sides because the operator has to cope with it as either operand.
        Assert.False(a == null);
        Assert.False(null == b);
        Assert.Equal(0, new TextAssetLink().GetHashCode());
        Assert.False(new TextAssetLink().HasName());
        Assert.True(a.HasName());
    }
}
