namespace Chunkshot.Game.Meta.Skins;

/// <summary>For skins with nothing to show.</summary>
public sealed class DummySkinMeshRenderer : BaseSkinMeshRenderer
{
    public override void Show() { }

    public override void Hide() { }
}
