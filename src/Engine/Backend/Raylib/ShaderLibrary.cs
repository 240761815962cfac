using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>The programs a frame needs, compiled once when the graphics device starts.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    public readonly ShaderProgram Lit = new("lit", "", instanced: false);
    public readonly ShaderProgram Unlit = new("unlit", "#define UNLIT\n", instanced: false);
    public readonly ShaderProgram Dissolve = new("dissolve", "#define DISSOLVE\n", instanced: false);
    public readonly ShaderProgram InstancedLit = new("instanced lit", "#define INSTANCED\n", instanced: true);
    public readonly ShaderProgram InstancedUnlit = new("instanced unlit", "#define INSTANCED\n#define UNLIT\n", instanced: true);

    public IEnumerable<ShaderProgram> All => [Lit, Unlit, Dissolve, InstancedLit, InstancedUnlit];

    /// <summary>Transparent materials use the lit program with blending on.</summary>
    public ShaderProgram For(ShaderKind kind) => kind switch
    {
        ShaderKind.Unlit => Unlit,
        ShaderKind.Dissolve => Dissolve,
        _ => Lit,
    };

    public ShaderProgram ForInstanced(ShaderKind kind) => kind == ShaderKind.Unlit ? InstancedUnlit : InstancedLit;

    public void Dispose()
    {
        foreach (var p in All) p.Dispose();
    }
}
