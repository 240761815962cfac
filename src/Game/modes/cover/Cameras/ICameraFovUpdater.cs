namespace Chunkshot.Game.Modes.Cover;

/// <summary>Decides the cabin camera's field of view for this frame.</summary>
public interface ICameraFovUpdater
{
    float UpdateCameraFov();
}
