namespace Chunkshot.Engine.Rendering;

/// <summary>Which shader program draws a material.</summary>
public enum ShaderKind
{
    /// <summary>Directional light, ambient, fog; opaque.</summary>
    Lit,
    /// <summary>Colour and texture only (fog still applies); opaque.</summary>
    Unlit,
    /// <summary>Lit, alpha-blended, no depth writes; drawn after opaque geometry, far to near.</summary>
    Transparent,
    /// <summary>Lit with a dissolve driven by "_Fill" from "_Point" towards "_FinalColor".</summary>
    Dissolve,
}
