using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>Scene-wide light, ambient, fog and sky for one frame.</summary>
public sealed class RenderEnvironment
{
    public bool HasLight = true;
    /// <summary>Direction the light travels (from the light into the scene), world space, unit length.</summary>
    public Vector3 LightDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.55f));
    public Color LightColor = new(1f, 0.96f, 0.9f);
    public float LightIntensity = 1f;
    public Color Ambient = new(0.45f, 0.48f, 0.55f);
    public bool FogEnabled;
    public Color FogColor = new(0.7f, 0.8f, 0.9f);
    public float FogStart = 30f;
    public float FogEnd = 120f;
    public FogMode FogMode = FogMode.Linear;
    /// <summary>Thickness per unit of distance for the exponential modes.</summary>
    public float FogDensity = 0.01f;
    public bool SkyEnabled = true;
    public Color SkyTop = new(0.36f, 0.6f, 0.92f);
    public Color SkyBottom = new(0.82f, 0.9f, 0.98f);

    public void CopyFrom(RenderEnvironment o)
    {
        HasLight = o.HasLight; LightDirection = o.LightDirection; LightColor = o.LightColor; LightIntensity = o.LightIntensity;
        Ambient = o.Ambient; FogEnabled = o.FogEnabled; FogColor = o.FogColor; FogStart = o.FogStart; FogEnd = o.FogEnd;
        FogMode = o.FogMode; FogDensity = o.FogDensity;
        SkyEnabled = o.SkyEnabled; SkyTop = o.SkyTop; SkyBottom = o.SkyBottom;
    }
}
