using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A part's own stun glow, taken over by the renderer that wears it.</summary>
public sealed class AdditionalSkinMeshInfo : Behaviour
{
    public float _stunRimSize = 0.6f;
    public Color _stunRimColor = Color.White;

    public float StunRimSize => _stunRimSize;
    public Color StunRimColor => _stunRimColor;
}
