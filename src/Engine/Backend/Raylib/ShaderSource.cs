/*
 * Assembles GLSL text for ShaderProgram from a version line, the caller's defines, the shared
 * uniforms and the body of one stage. The defines choose the #ifdef branches, so both stages of a
 * program must get the same string, or the outputs of one would not match the inputs of the other.
 * Textured programs pass light, rim and fog to the fragment stage, which combines them with the
 * texel; untextured ones finish the colour per vertex. Uniforms are found by name, so renaming one
 * here means renaming it where it is looked up.
 */
namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Our GLSL 330 programs, one source with switches: INSTANCED (per-instance matrices), UNLIT, DISSOLVE,
/// UNTEXTURED (no texture: the whole colour is worked out per vertex).
/// Property uniforms are named like the material properties ("_Color", "_RimColor", ...).
/// Light, rim and fog are worked out per vertex: the meshes are flat-shaded low poly (one normal per face),
/// so a face looks the same, and the rasteriser's per-pixel work drops to a texture read and two mixes, or
/// without a texture to passing on the interpolated colour.
/// </summary>
internal static class ShaderSource
{
    /// <summary>
    /// GLSL wants the version line before any other code, so the defines come second. Each define
    /// has to end in a newline, or it would swallow the first uniform as part of its own line.
    /// </summary>
    public static string Vertex(string defines) => "#version 330\n" + defines + Shared + VertexBody;
    /// <summary>
    /// FragmentBody opens with a # directive, which must start a line of its own; the blank line at
    /// the end of Shared supplies that break.
    /// </summary>
    public static string Fragment(string defines) => "#version 330\n" + defines + Shared + FragmentBody;

    // Uniforms both stages read; GLSL links them as one.
    private const string Shared = """
        uniform vec4 _RimColor;
        uniform float _RimSize;
        uniform float doubleSided;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 cameraPos;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        uniform vec2 fogShape;
        uniform vec4 _Color;
        uniform vec4 _EmissionColor;
        uniform float _Opacity;
        uniform vec4 _FinalColor;
        uniform float _PlaneColorPower;

        """;

    /// <summary>
    /// The instanced branch applies the instance matrix first, so mvp there must not contain it;
    /// the other branch expects the model matrix inside mvp. A scale of 2 along an axis turns a
    /// normal's part into 2 / 4 = 0.5, the inverse scale. Diffuse is 1 facing the light, 0.2
    /// side-on and 0 from a cosine of -0.25 down. With _RimSize 0.3 the rim starts where dot(n, v)
    /// falls below 0.3, and step removes it at size 0. Linear fog from 20 to 60 gives 0.25 at
    /// distance 30.
    /// </summary>
    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef INSTANCED
        in mat4 instanceTransform;
        #endif
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float texFlipV;
        #ifdef UNTEXTURED
        out vec4 fragShade;
        #else
        out vec3 fragLight;
        out vec3 fragRim;
        out float fragFog;
        #endif
        #ifdef DISSOLVE
        out vec3 fragLocalPos;
        #endif
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
        #ifdef INSTANCED
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            // Normals stay square to their faces under uneven scales (as matNormal does): for a rotation times a
            // scale the inverse transpose is the matrix with each axis divided by its squared length.
            mat3 m = mat3(instanceTransform);
            vec3 squared = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            vec3 normal = m * (vertexNormal / max(squared, vec3(1e-12)));
            gl_Position = mvp * world;
        #else
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 normal = mat3(matNormal) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
            vec3 toEye = cameraPos - world.xyz;
            float dist = length(toEye);
            vec3 v = toEye / max(dist, 0.0001);
            vec3 light = vec3(1.0);
            vec3 rimLight = vec3(0.0);
        #ifndef UNLIT
            vec3 n = normalize(normal);
            if (doubleSided > 0.5 && dot(n, v) < 0.0) n = -n;
            // Half-wrapped diffuse keeps the shadow side readable without a second light.
            float diffuse = clamp(dot(n, -lightDir) * 0.8 + 0.2, 0.0, 1.0);
            light = ambientColor + lightColor * diffuse;
            float rim = smoothstep(1.0 - clamp(_RimSize, 0.0, 1.0), 1.0, 1.0 - max(dot(n, v), 0.0));
            rimLight = _RimColor.rgb * _RimColor.a * rim * step(0.001, _RimSize);
        #endif
            // fogShape: x the mode (1 linear, 2 exponential, 3 exponential squared), y the density.
            float fogAmount = clamp((dist - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            if (fogShape.x > 2.5) fogAmount = 1.0 - exp(-pow(fogShape.y * dist, 2.0));
            else if (fogShape.x > 1.5) fogAmount = 1.0 - exp(-fogShape.y * dist);
            float fog = fogColor.a * fogAmount;
        #ifdef UNTEXTURED
            // The fragment stage's sums with the texture's white: on a flat face only the fog and the vertex
            // colour vary, so interpolating the finished colour looks the same.
            vec4 albedo = _Color * vertexColor;
            albedo.rgb = mix(albedo.rgb, _FinalColor.rgb, clamp(_PlaneColorPower, 0.0, 1.0));
            vec3 color = albedo.rgb * light + rimLight + _EmissionColor.rgb;
            fragShade = vec4(mix(color, fogColor.rgb, fog), albedo.a * _Opacity);
        #else
            fragLight = light;
            fragRim = rimLight;
            fragFog = fog;
        #ifdef DISSOLVE
            fragLocalPos = vertexPosition;
        #endif
            // Image rows start at the top, render targets at the bottom; mesh UVs have v = 0 at the bottom.
            fragTexCoord = vec2(vertexTexCoord.x, mix(vertexTexCoord.y, 1.0 - vertexTexCoord.y, texFlipV));
            fragColor = vertexColor;
        #endif
        }
        """;

    /// <summary>
    /// The colour sum here and the untextured one in VertexBody must change together, or the two
    /// forms of a material drift apart. Dissolving eats outward from _Point in mesh space: d is the
    /// distance plus up to 0.35 of noise, constant within cells 1/12 wide, which makes the edge
    /// ragged. With _Fill at 0.5 the edge is 1.4, so pixels below that are discarded and a glow in
    /// _FinalColor fades out by 1.65. At _Fill 0 nothing is discarded and step turns the glow off.
    /// Fog is mixed in last and so covers the glow too.
    /// </summary>
    private const string FragmentBody = """
        #ifdef UNTEXTURED
        in vec4 fragShade;
        out vec4 finalColor;
        void main() { finalColor = fragShade; }
        #else
        in vec3 fragLight;
        in vec3 fragRim;
        in float fragFog;
        #ifdef DISSOLVE
        in vec3 fragLocalPos;
        #endif
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float _Fill;
        uniform vec4 _Point;
        out vec4 finalColor;

        #ifdef DISSOLVE
        float hash(vec3 p)
        {
            p = fract(p * 0.3183099 + 0.1);
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }
        #endif

        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * _Color * fragColor;
            albedo.rgb = mix(albedo.rgb, _FinalColor.rgb, clamp(_PlaneColorPower, 0.0, 1.0));
            vec3 color = albedo.rgb * fragLight + fragRim + _EmissionColor.rgb;
        #ifdef DISSOLVE
            float d = distance(fragLocalPos, _Point.xyz) + hash(floor(fragLocalPos * 12.0)) * 0.35;
            float edge = _Fill * 2.8;
            if (_Fill > 0.0 && d < edge) discard;
            float glow = 1.0 - smoothstep(edge, edge + 0.25, d);
            color = mix(color, _FinalColor.rgb, glow * step(0.001, _Fill));
        #endif
            finalColor = vec4(mix(color, fogColor.rgb, fragFog), albedo.a * _Opacity);
        }
        #endif
        """;
}
