namespace Chunkshot.Game.Meta.Skins;

/// <summary>Figures placed in the world as they are: the base looks on their own renderer.</summary>
public sealed class WorldSkinMeshRenderer : DissolvableSkinMeshRenderer
{
}
