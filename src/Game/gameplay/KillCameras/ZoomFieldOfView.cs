namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The stand-in for the camera animator's zoom: a blend of 1 narrows the main camera's view by a fifth.</summary>
public static class ZoomFieldOfView
{
    private static float _baseFieldOfView = 55f;

    public static void Remember()
    {
        if (CombatNeighbours.MainCamera() is { } camera) _baseFieldOfView = camera.FieldOfView;
    }

    public static void Apply(float blend)
    {
        if (CombatNeighbours.MainCamera() is { } camera) camera.FieldOfView = _baseFieldOfView * (1f - 0.2f * blend);
    }
}
