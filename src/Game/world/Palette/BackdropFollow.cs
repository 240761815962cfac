using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World;

/// <summary>
/// Keeps a repeating backdrop under a camera that slides along X: the backdrop jumps by whole steps of its
/// pattern, so the jump never shows and the street's skyline has no end.
/// </summary>
public sealed class BackdropFollow : Behaviour
{
    public float Step = 20f;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || Step <= 0f) return;
        float x = MathF.Round(camera.Transform.Position.X / Step) * Step;
        var p = Transform.Position;
        if (p.X != x) Transform.Position = p with { X = x };
    }
}
