using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// A smile floating over a kill: it pops in with an overshoot, bobs gently upward and always faces the camera.
/// Its picture is one of the shared smile materials.
/// </summary>
public sealed class SmileHint : Behaviour
{
    private const float PopTime = 0.3f;

    public MeshRenderer? _renderer;
    public float _size = 0.9f;
    private float _age;

    public Material? Picture => _renderer?.SharedMaterial;

    public void Show(Material picture, Vector3 worldPosition)
    {
        if (_renderer != null) _renderer.SharedMaterial = picture;
        Transform.Position = worldPosition;
        _age = 0f;
        Step(0f);
    }

    protected override void LateUpdate() => Step(Time.UnscaledDeltaTime);

    // Real time, like the other hints: a slowed kill still gets its smile at once.
    private void Step(float dt)
    {
        _age += dt;
        float t = Math.Clamp(_age / PopTime, 0f, 1f);
        const float back = 1.70158f;
        float pop = 1f + (back + 1f) * MathF.Pow(t - 1f, 3) + back * MathF.Pow(t - 1f, 2);
        Transform.LocalScale = new Vector3(_size * MathF.Max(0.01f, pop));
        Transform.Position += new Vector3(0f, 0.2f * dt, 0f);
        if (_renderer != null && Camera.Main is { } cam) _renderer.Transform.Rotation = cam.Transform.Rotation;
    }
}
