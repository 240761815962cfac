namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>Decides a zooming camera's field of view, asked once a frame while it is installed on the camera's zoom.</summary>
public interface ICameraFovUpdater
{
    /// <summary>The field of view for this frame, in degrees.</summary>
    float UpdateCameraFov();
}
