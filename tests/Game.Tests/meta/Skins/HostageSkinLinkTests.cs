using Chunkshot.Engine.Scene;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>A hostage as a level makes it: its look comes through its hostage link, hung on the hostage's own bones.</summary>
public sealed class HostageSkinLinkTests : IDisposable
{
    private readonly SkinScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Theory]
    [InlineData("default", "")]
    [InlineData("Hostage_Girl", "Hostage_Girl")]
    [InlineData("Hostage_Boy", "Hostage_Boy")]
    [InlineData("Hostage_Old", "Hostage_Old")]
    [InlineData("Hostage_Pumpkin", "Hostage_Pumpkin")]
    public void A_hostage_wears_its_look_through_its_link(string template, string record)
    {
        var skin = _scope.Spawn("Prefabs/Characters/Hostages/" + template, record);

        var renderer = (ConfigurableSkinMeshRenderer)skin.MeshRenderer;
        var hostage = renderer.BodyObject!.GetComponent<HostageSkinLink>();
        Assert.NotNull(hostage);
        Assert.Same(renderer._skinRoot, hostage!._skinRoot);
        var link = hostage.SkinLink!;
        Assert.True(link.IsBound);
        Assert.Same(hostage._material, link.Group.SharedMaterial);
        Assert.NotNull(hostage._material);
        // Each piece rides on the bone of the same name on this hostage, not on the part or another figure.
        var bones = new Dictionary<string, Transform>();
        Chunkshot.Game.Core.Utils.TransformExtension.FillChildrenNames(renderer._skinRoot, bones);
        for (int i = 0; i < link.Group.Pieces.Count; i++)
            Assert.Same(bones[link._boneNames[i]], link.Group.Pieces[i].Transform.Parent);
    }
}
