using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The camera rig of a cover, destroy-boss or event-cover chunk. So far only what the scene links read:
/// the menu camera's animator and the helicopter object below which the level's player sits.
/// </summary>
public class SceneCameras : Behaviour
{
    private Animator? _menuCameraAnimator;
    private GameObject? _helicopter;

    public Animator? MenuCameraAnimator { get => _menuCameraAnimator; set => _menuCameraAnimator = value; }

    public GameObject? Helicopter { get => _helicopter; set => _helicopter = value; }
}
