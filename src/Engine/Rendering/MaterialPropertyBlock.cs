namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Per-renderer overrides of material values by name (e.g. "_Color", "_Fill", "_RimColor"). A value
/// present here wins over the material's for that one renderer; the shared material is untouched.
/// </summary>
public sealed class MaterialPropertyBlock : MaterialProperties
{
}
