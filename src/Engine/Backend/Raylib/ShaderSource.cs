namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Our GLSL 330 programs, one source with switches: INSTANCED (per-instance matrices), UNLIT, DISSOLVE.
/// Property uniforms are named like the material properties ("_Color", "_RimColor", ...).
/// </summary>
internal static class ShaderSource
{
    public static string Vertex(string defines) => "#version 330\n" + defines + VertexBody;
    public static string Fragment(string defines) => "#version 330\n" + defines + FragmentBody;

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
        out vec3 fragWorldPos;
        out vec3 fragLocalPos;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
        #ifdef INSTANCED
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragNormal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * world;
        #else
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragNormal = mat3(matNormal) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
            fragWorldPos = world.xyz;
            fragLocalPos = vertexPosition;
            // Image rows start at the top, render targets at the bottom; mesh UVs have v = 0 at the bottom.
            fragTexCoord = vec2(vertexTexCoord.x, mix(vertexTexCoord.y, 1.0 - vertexTexCoord.y, texFlipV));
            fragColor = vertexColor;
        }
        """;

    private const string FragmentBody = """
        in vec3 fragWorldPos;
        in vec3 fragLocalPos;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 _Color;
        uniform vec4 _EmissionColor;
        uniform float _Opacity;
        uniform vec4 _RimColor;
        uniform float _RimSize;
        uniform vec4 _FinalColor;
        uniform float _PlaneColorPower;
        uniform float _Fill;
        uniform vec4 _Point;
        uniform float doubleSided;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 cameraPos;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        uniform vec2 fogShape;
        out vec4 finalColor;

        float hash(vec3 p)
        {
            p = fract(p * 0.3183099 + 0.1);
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }

        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * _Color * fragColor;
            albedo.rgb = mix(albedo.rgb, _FinalColor.rgb, clamp(_PlaneColorPower, 0.0, 1.0));
            vec3 toEye = cameraPos - fragWorldPos;
            vec3 v = normalize(toEye);
            vec3 color = albedo.rgb;
        #ifndef UNLIT
            vec3 n = normalize(fragNormal);
            if (doubleSided > 0.5 && dot(n, v) < 0.0) n = -n;
            // Half-wrapped diffuse keeps the shadow side readable without a second light.
            float ndl = dot(n, -lightDir);
            float diffuse = clamp(ndl * 0.8 + 0.2, 0.0, 1.0);
            color = albedo.rgb * (ambientColor + lightColor * diffuse);
            float rim = smoothstep(1.0 - clamp(_RimSize, 0.0, 1.0), 1.0, 1.0 - max(dot(n, v), 0.0));
            color += _RimColor.rgb * _RimColor.a * rim * step(0.001, _RimSize);
        #endif
            color += _EmissionColor.rgb;
        #ifdef DISSOLVE
            float d = distance(fragLocalPos, _Point.xyz) + hash(floor(fragLocalPos * 12.0)) * 0.35;
            float edge = _Fill * 2.8;
            if (_Fill > 0.0 && d < edge) discard;
            float glow = 1.0 - smoothstep(edge, edge + 0.25, d);
            color = mix(color, _FinalColor.rgb, glow * step(0.001, _Fill));
        #endif
            float dist = length(toEye);
            // fogShape: x the mode (1 linear, 2 exponential, 3 exponential squared), y the density.
            float fogAmount = clamp((dist - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            if (fogShape.x > 2.5) fogAmount = 1.0 - exp(-pow(fogShape.y * dist, 2.0));
            else if (fogShape.x > 1.5) fogAmount = 1.0 - exp(-fogShape.y * dist);
            float fog = fogColor.a * fogAmount;
            color = mix(color, fogColor.rgb, fog);
            finalColor = vec4(color, albedo.a * _Opacity);
        }
        """;
}
