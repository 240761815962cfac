/*
 * Compiles one variant of the shader source, looks up its uniform locations once and then feeds it
 * values at two rates: SetFrame for a camera pass and SetDraw for the draws within it. GL keeps
 * uniform values with the program, so the last value sent is remembered here and an equal one is
 * skipped. That holds only while these uniforms are written through this class alone. After
 * SetDraw, the mesh is to be drawn with Material, which carries both the shader and the texture.
 */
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
        /// <summary>
        /// NaN equals nothing, itself included, so the first comparison fails and the first value
        /// is sent. The frame values and the two cached floats start the same way.
        /// </summary>
        public Vector4 Last = new(float.NaN);
    }

    /// <summary>
    /// The fallbacks leave the picture unchanged: white, opacity 1 and no emission, rim, tint or
    /// dissolve. Float entries use only X. Each name must match a uniform in the shader source, or
    /// the entry is dropped when the program is built.
    /// </summary>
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
    /// <summary>
    /// One slot for each Set call in SetFrame, 0 to 6; a further frame value needs a larger array.
    /// </summary>
    private readonly Vector4[] _frameValues = Enumerable.Repeat(new Vector4(float.NaN), 7).ToArray();

    public readonly string Name;
    public readonly Shader Shader;
    public RlMaterial Material;

    public ShaderProgram(string name, string defines, bool instanced)
    {
        Name = name;
        Shader = RL.LoadShaderFromMemory(ShaderSource.Vertex(defines), ShaderSource.Fragment(defines));
        if (!RL.IsShaderValid(Shader))
            throw new InvalidOperationException($"The {name} shader did not compile or link; see the GL messages above.");
        // For instanced drawing raylib takes the model matrix location as a vertex attribute and
        // feeds it one transform per instance.
        if (instanced)
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocationAttrib(Shader, "instanceTransform");
        Material = RL.LoadMaterialDefault();
        Material.Shader = Shader;
        _lightDir = Loc("lightDir"); _lightColor = Loc("lightColor"); _ambient = Loc("ambientColor");
        _cameraPos = Loc("cameraPos"); _fogColor = Loc("fogColor"); _fogRange = Loc("fogRange"); _fogShape = Loc("fogShape");
        _texFlipV = Loc("texFlipV"); _doubleSided = Loc("doubleSided");
        // A location of -1 means the linked program has no such uniform, as with _Fill in the
        // untextured variants. Dropping those here spares SetDraw from resolving them on every
        // draw.
        _properties = PropertyTable
            .Select(p => new Property(p.name, Loc(p.name), p.isFloat, p.fallback))
            .Where(p => p.Loc >= 0)
            .ToArray();
    }

    private int Loc(string uniform) => RL.GetShaderLocation(Shader, uniform);

    /// <summary>Light, fog and eye position for one camera pass.</summary>
    public void SetFrame(RenderEnvironment env, Vector3 cameraPos)
    {
        // Normalizing a zero vector would give NaN and spoil the lighting, so light then falls
        // straight down.
        var dir = env.LightDirection.LengthSquared() > 0 ? Vector3.Normalize(env.LightDirection) : -Vector3.UnitY;
        // Without a light its colour is black, which leaves the ambient part alone to light the
        // scene.
        var light = env.HasLight ? RaylibConvert.Rgb(env.LightColor) * env.LightIntensity : Vector3.Zero;
        Set(0, _lightDir, new Vector4(dir, 0), ShaderUniformDataType.Vec3);
        Set(1, _lightColor, new Vector4(light, 0), ShaderUniformDataType.Vec3);
        Set(2, _ambient, new Vector4(RaylibConvert.Rgb(env.Ambient), 0), ShaderUniformDataType.Vec3);
        Set(3, _cameraPos, new Vector4(cameraPos, 0), ShaderUniformDataType.Vec3);
        var fog = env.FogColor;
        // Alpha is the fog switch that the shader multiplies by, 1 or 0; the fog colour's own
        // alpha is not used.
        Set(4, _fogColor, new Vector4(fog.R, fog.G, fog.B, env.FogEnabled ? 1f : 0f), ShaderUniformDataType.Vec4);
        Set(5, _fogRange, new Vector4(env.FogStart, env.FogEnd, 0, 0), ShaderUniformDataType.Vec2);
        Set(6, _fogShape, new Vector4((float)env.FogMode, env.FogDensity, 0, 0), ShaderUniformDataType.Vec2);
    }

    /// <summary>Per-draw values; the texture goes into the raylib material's albedo slot.</summary>
    public void SetDraw(Rendering.Material material, MaterialPropertyBlock? block, Texture2D texture, bool flipV)
    {
        foreach (var p in _properties)
        {
            // Floats travel in X with the rest zero, so one vector comparison serves both types.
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
        // Set on every call, since raylib binds the map when the mesh is drawn, not here.
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
    }

    /// <summary>
    /// Shares the skip rule of the properties; a location of -1 returns before the value is
    /// remembered.
    /// </summary>
    private void SetCached(int loc, float value, ref float last)
    {
        if (loc < 0 || value == last) return;
        last = value;
        RL.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Float);
    }

    /// <summary>A frame value, sent only when it changed since the last pass (the first part of the vector for shorter types).</summary>
    private void Set(int slot, int loc, Vector4 v, ShaderUniformDataType type)
    {
        if (loc < 0 || v == _frameValues[slot]) return;
        _frameValues[slot] = v;
        RL.SetShaderValue(Shader, loc, v, type);
    }

    public void Dispose()
    {
        // The raylib material shares our shader and the default texture: free only the map array and the program.
        RL.MemFree(Material.Maps);
        RL.UnloadShader(Shader);
    }
}
