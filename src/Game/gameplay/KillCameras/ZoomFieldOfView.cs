using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The stand-in for the camera animator's zoom: a blend of 1 narrows the main camera's view by a fifth.</summary>
public static class ZoomFieldOfView
{
    private static KillCameraState S => GameContext.Current.State<KillCameraState>();

    public static void Remember()
    {
        if (CombatNeighbours.MainCamera() is { } camera) S.BaseFieldOfView = camera.FieldOfView;
    }

    public static void Apply(float blend)
    {
        if (CombatNeighbours.MainCamera() is { } camera) camera.FieldOfView = S.BaseFieldOfView * (1f - 0.2f * blend);
    }
}
