namespace Chunkshot.Engine.Rendering;

/// <summary>The built-in images particles are drawn with when they have no texture.</summary>
public enum ParticleSprite
{
    /// <summary>A disc that fades towards its edge (smoke, dust, sparks' glow).</summary>
    Soft,
    /// <summary>A hard-edged disc (blood drops, confetti dots).</summary>
    Disc,
    /// <summary>A plain square (chips, debris seen from afar).</summary>
    Square,
}
