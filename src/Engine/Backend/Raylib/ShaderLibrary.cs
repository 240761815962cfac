using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// The programs a frame needs, compiled once when the graphics device starts. Lit and unlit programs come in
/// a textured and an untextured form: a draw without a texture gets the one that reads none per pixel.
/// </summary>
internal sealed class ShaderLibrary : IDisposable
{
    private const string Untextured = "#define UNTEXTURED\n";

    public readonly ShaderProgram Lit = new("lit", "", instanced: false);
    public readonly ShaderProgram Unlit = new("unlit", "#define UNLIT\n", instanced: false);
    public readonly ShaderProgram Dissolve = new("dissolve", "#define DISSOLVE\n", instanced: false);
    public readonly ShaderProgram InstancedLit = new("instanced lit", "#define INSTANCED\n", instanced: true);
    public readonly ShaderProgram InstancedUnlit = new("instanced unlit", "#define INSTANCED\n#define UNLIT\n", instanced: true);
    public readonly ShaderProgram PlainLit = new("untextured lit", Untextured, instanced: false);
    public readonly ShaderProgram PlainUnlit = new("untextured unlit", Untextured + "#define UNLIT\n", instanced: false);
    public readonly ShaderProgram PlainInstancedLit = new("untextured instanced lit", Untextured + "#define INSTANCED\n", instanced: true);
    public readonly ShaderProgram PlainInstancedUnlit = new("untextured instanced unlit", Untextured + "#define INSTANCED\n#define UNLIT\n", instanced: true);

    private ShaderProgram[]? _all;

    /// <summary>Every program, one array for the library's life (walked every camera pass).</summary>
    public IReadOnlyList<ShaderProgram> All =>
        _all ??= [Lit, Unlit, Dissolve, InstancedLit, InstancedUnlit, PlainLit, PlainUnlit, PlainInstancedLit, PlainInstancedUnlit];

    public IEnumerable<ShaderProgram> Single => [Lit, Unlit, Dissolve, PlainLit, PlainUnlit];

    public IEnumerable<ShaderProgram> Instanced => [InstancedLit, InstancedUnlit, PlainInstancedLit, PlainInstancedUnlit];

    /// <summary>Transparent materials use the lit program with blending on; dissolving ones always read their texture.</summary>
    public ShaderProgram For(ShaderKind kind, bool textured = true) => kind switch
    {
        ShaderKind.Unlit => textured ? Unlit : PlainUnlit,
        ShaderKind.Dissolve => Dissolve,
        _ => textured ? Lit : PlainLit,
    };

    public ShaderProgram ForInstanced(ShaderKind kind, bool textured = true) => kind == ShaderKind.Unlit
        ? textured ? InstancedUnlit : PlainInstancedUnlit
        : textured ? InstancedLit : PlainInstancedLit;

    public void Dispose()
    {
        foreach (var p in All) p.Dispose();
    }
}
