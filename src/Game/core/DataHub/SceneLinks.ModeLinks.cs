/*
 * Gives cover and boss modes their own typed Init over the Store method inherited from
 * ModeSceneLinks. InitByMode creates either object with only the rig's brain, so the cameras,
 * parents, pattern controller and spring arrive later through Init.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Core.DataHub;

public sealed partial class SceneLinks
{
    public sealed class CoverModeSceneLinks(CameraBrain? cameraRigBrain)
        : ModeSceneLinks<SceneCameras, CoverPatternController>(cameraRigBrain)
    {
        public void Init(SceneCameras? sceneCameras, Transform? helicopterParent, Transform? mainCameraParent,
            CoverPatternController? patternController, HelicopterCameraSpring? spring) =>
            Store(sceneCameras, helicopterParent, mainCameraParent, patternController, spring);
    }

    /// <summary>Keeps the scene cameras only when they are a boss rig's.</summary>
    public sealed class BossModeSceneLinks(CameraBrain? cameraRigBrain)
        : ModeSceneLinks<BossSceneCameras, BossPatternController>(cameraRigBrain)
    {
        /// <summary>
        /// The cast yields null for a plain SceneCameras or a null argument, without throwing; the
        /// other four references are stored either way.
        /// </summary>
        public void Init(SceneCameras? sceneCameras, Transform? helicopterParent, Transform? mainCameraParent,
            BossPatternController? patternController, HelicopterCameraSpring? spring) =>
            Store(sceneCameras as BossSceneCameras, helicopterParent, mainCameraParent, patternController, spring);
    }
}
