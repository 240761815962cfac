using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The skin content of one game: whether its templates are registered, and the meshes, clips, state
/// machines and texture built on first use and shared by every figure.
/// </summary>
public sealed class SkinContentState
{
    public static SkinContentState Current => GameContext.Current.State<SkinContentState>();

    public bool Registered { get; set; }
    public Texture? TerroristSimple { get; set; }
    public Dictionary<PartShape, Mesh> UnitMeshes { get; } = new();
    public Dictionary<string, AnimationClip> Clips { get; } = new();
    public Dictionary<string, AnimatorController> Controllers { get; } = new(StringComparer.Ordinal);
}
