namespace Chunkshot.Engine.Rendering;

/// <summary>The live particles of one system, borrowed for the frame, with how they are blended and imaged.</summary>
public readonly record struct ParticleBatch(
    ReadOnlyMemory<ParticleQuad> Quads,
    ParticleSprite Sprite,
    TextureBase? Texture,
    bool Additive,
    int Layer);
