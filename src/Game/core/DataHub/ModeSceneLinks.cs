using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>
/// The references of a cover, destroy-boss or boss scene. The generation step stores them once the chunk's
/// camera rig exists; the mode's own code reads them back.
/// </summary>
public abstract class ModeSceneLinks<TCameras, TPattern>(CameraBrain? cameraRigBrain)
    where TCameras : SceneCameras
    where TPattern : Behaviour
{
    public TCameras? SceneCameras { get; private set; }
    public Transform? HelicopterParent { get; private set; }
    public Transform? MainCameraParent { get; private set; }
    public TPattern? PatternController { get; private set; }
    public HelicopterCameraSpring? CameraSpring { get; private set; }
    public CameraBrain? CameraRigBrain { get; } = cameraRigBrain;

    protected void Store(TCameras? sceneCameras, Transform? helicopterParent, Transform? mainCameraParent,
        TPattern? patternController, HelicopterCameraSpring? spring)
    {
        SceneCameras = sceneCameras;
        HelicopterParent = helicopterParent;
        MainCameraParent = mainCameraParent;
        PatternController = patternController;
        CameraSpring = spring;
    }
}
