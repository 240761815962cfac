using System.Numerics;
using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// One compiled program with its raylib material and uniform locations. Property uniforms take the value
/// of the renderer's block, else the material's, else a neutral default; unchanged values are not re-sent.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private sealed class Property(string name, int loc, bool isFloat, Vector4 fallback)
    {
        public readonly string Name = name;
        public readonly int Loc = loc;
        public readonly bool IsFloat = isFloat;
        public readonly Vector4 Fallback = fallback;
        public Vector4 Last = new(float.NaN);
    }

    private static readonly (string name, bool isFloat, Vector4 fallback)[] PropertyTable =
    [
        (ShaderProperties.Color, false, Vector4.One),
        (ShaderProperties.EmissionColor, false, Vector4.Zero),
        (ShaderProperties.Opacity, true, Vector4.One),
        (ShaderProperties.RimColor, false, Vector4.Zero),
        (ShaderProperties.RimSize, true, Vector4.Zero),
        (ShaderProperties.FinalColor, false, Vector4.Zero),
        (ShaderProperties.PlaneColorPower, true, Vector4.Zero),
        (ShaderProperties.Fill, true, Vector4.Zero),
        (ShaderProperties.Point, false, Vector4.Zero),
    ];

    private readonly Property[] _properties;
    private readonly int _lightDir, _lightColor, _ambient, _cameraPos, _fogColor, _fogRange, _fogShape, _texFlipV, _doubleSided;
    private float _lastFlip = float.NaN, _lastDoubleSided = float.NaN;

    public readonly string Name;
    public readonly Shader Shader;
    public RlMaterial Material;

    public ShaderProgram(string name, string defines, bool instanced)
    {
        Name = name;
        Shader = RL.LoadShaderFromMemory(ShaderSource.Vertex(defines), ShaderSource.Fragment(defines));
        if (!RL.IsShaderValid(Shader))
            throw new InvalidOperationException($"The {name} shader did not compile or link; see the GL messages above.");
        if (instanced)
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocationAttrib(Shader, "instanceTransform");
        Material = RL.LoadMaterialDefault();
        Material.Shader = Shader;
        _lightDir = Loc("lightDir"); _lightColor = Loc("lightColor"); _ambient = Loc("ambientColor");
        _cameraPos = Loc("cameraPos"); _fogColor = Loc("fogColor"); _fogRange = Loc("fogRange"); _fogShape = Loc("fogShape");
        _texFlipV = Loc("texFlipV"); _doubleSided = Loc("doubleSided");
        _properties = PropertyTable
            .Select(p => new Property(p.name, Loc(p.name), p.isFloat, p.fallback))
            .Where(p => p.Loc >= 0)
            .ToArray();
    }

    private int Loc(string uniform) => RL.GetShaderLocation(Shader, uniform);

    /// <summary>Light, fog and eye position for one camera pass.</summary>
    public void SetFrame(RenderEnvironment env, Vector3 cameraPos)
    {
        var dir = env.LightDirection.LengthSquared() > 0 ? Vector3.Normalize(env.LightDirection) : -Vector3.UnitY;
        var light = env.HasLight ? RaylibConvert.Rgb(env.LightColor) * env.LightIntensity : Vector3.Zero;
        Set(_lightDir, dir);
        Set(_lightColor, light);
        Set(_ambient, RaylibConvert.Rgb(env.Ambient));
        Set(_cameraPos, cameraPos);
        var fog = env.FogColor;
        Set(_fogColor, new Vector4(fog.R, fog.G, fog.B, env.FogEnabled ? 1f : 0f));
        Set(_fogRange, new Vector2(env.FogStart, env.FogEnd));
        Set(_fogShape, new Vector2((float)env.FogMode, env.FogDensity));
    }

    /// <summary>Per-draw values; the texture goes into the raylib material's albedo slot.</summary>
    public void SetDraw(Rendering.Material material, MaterialPropertyBlock? block, Texture2D texture, bool flipV)
    {
        foreach (var p in _properties)
        {
            Vector4 v = p.IsFloat
                ? new Vector4(material.Resolve(p.Name, block, p.Fallback.X), 0, 0, 0)
                : material.Resolve(p.Name, block, p.Fallback);
            if (v == p.Last) continue;
            p.Last = v;
            if (p.IsFloat) RL.SetShaderValue(Shader, p.Loc, v.X, ShaderUniformDataType.Float);
            else RL.SetShaderValue(Shader, p.Loc, v, ShaderUniformDataType.Vec4);
        }
        SetCached(_texFlipV, flipV ? 1f : 0f, ref _lastFlip);
        SetCached(_doubleSided, material.DoubleSided ? 1f : 0f, ref _lastDoubleSided);
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
    }

    private void SetCached(int loc, float value, ref float last)
    {
        if (loc < 0 || value == last) return;
        last = value;
        RL.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Float);
    }

    private void Set(int loc, Vector2 v) { if (loc >= 0) RL.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec2); }
    private void Set(int loc, Vector3 v) { if (loc >= 0) RL.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3); }
    private void Set(int loc, Vector4 v) { if (loc >= 0) RL.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec4); }

    public void Dispose()
    {
        // The raylib material shares our shader and the default texture: free only the map array and the program.
        RL.MemFree(Material.Maps);
        RL.UnloadShader(Shader);
    }
}
