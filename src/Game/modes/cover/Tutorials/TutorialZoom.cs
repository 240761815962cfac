using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The shoot tutorials' zoom handed to the cover camera zoom.</summary>
public sealed class TutorialZoom(TutorialUtils.TutorialFovUpdater updater) : ICameraFovUpdater
{
    public bool ZoomsIn => updater.ZoomsIn;

    public float UpdateCameraFov() => updater.UpdateCameraFov();
}
