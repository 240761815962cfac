using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// A light shining along its transform's +Z. The scene is lit by the first enabled directional light;
/// others are ignored by the shaders.
/// </summary>
public sealed class Light : Behaviour
{
    private RenderWorld? _world;

    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = new(1f, 0.96f, 0.9f);
    public float Intensity { get; set; } = 1f;

    protected internal override void OnEnable()
    {
        _world = RenderWorld.Of(GameObject);
        _world.Lights.Add(this);
    }

    protected internal override void OnDisable()
    {
        _world?.Lights.Remove(this);
        _world = null;
    }

    /// <summary>The light the frame is lit by, if any.</summary>
    internal static Light? FirstDirectional(RenderWorld world)
    {
        foreach (var l in world.Lights)
            if (l.Type == LightType.Directional) return l;
        return null;
    }
}
