using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The camera rig of a cover, destroy-boss or boss chunk: its cut-scenes, the player's helicopter, the cabin
/// camera the zoom drives and the menu camera.
/// </summary>
public class SceneCameras : Behaviour
{
    private Animator? _menuCameraAnimator;
    private GameObject? _helicopter;
    private PlayableDirector? _startTimeline;
    private PlayableDirector? _endTimeline;
    private PlayableDirector? _destroyTimeline;
    private Transform? _fakeHelicopter;
    private VirtualCamera? _cabinCamera;
    private Transform? _menuHelicopterRoot;
    private Transform? _menuCameraAnimatorContent;
    private GameObject? _menuCamera;
    private readonly List<TimelineLink> _timelineLinks = new();
    private GameObject? _helicopterBody;
    private HelicopterDeparture? _endHelicopterDeparture;
    private VirtualCamera? _endHelicopterCamera;
    private SmoothPath? _helicopterDestroyPath;
    private SmoothPath? _cameraDestroyPath;

    public Animator? MenuCameraAnimator { get => _menuCameraAnimator; set => _menuCameraAnimator = value; }
    public GameObject? Helicopter { get => _helicopter; set => _helicopter = value; }
    public PlayableDirector? StartTimeline { get => _startTimeline; set => _startTimeline = value; }
    public PlayableDirector? EndTimeline { get => _endTimeline; set => _endTimeline = value; }
    public PlayableDirector? DestroyTimeline { get => _destroyTimeline; set => _destroyTimeline = value; }
    public Transform? FakeHelicopter { get => _fakeHelicopter; set => _fakeHelicopter = value; }
    public VirtualCamera? CabinCamera { get => _cabinCamera; set => _cabinCamera = value; }
    public Transform? MenuHelicopterRoot { get => _menuHelicopterRoot; set => _menuHelicopterRoot = value; }
    public Transform? MenuCameraAnimatorContent { get => _menuCameraAnimatorContent; set => _menuCameraAnimatorContent = value; }
    public GameObject? MenuCamera { get => _menuCamera; set => _menuCamera = value; }
    public List<TimelineLink> TimelineLinks => _timelineLinks;
    /// <summary>The helicopter's model, hidden while the player sits in its cabin.</summary>
    public GameObject? HelicopterBody { get => _helicopterBody; set => _helicopterBody = value; }
    /// <summary>The helicopter leaving after the win cut-scene (off until then).</summary>
    public HelicopterDeparture? EndHelicopterDeparture { get => _endHelicopterDeparture; set => _endHelicopterDeparture = value; }
    /// <summary>The camera that watches it leave.</summary>
    public VirtualCamera? EndHelicopterCamera { get => _endHelicopterCamera; set => _endHelicopterCamera = value; }
    /// <summary>The falling helicopter's path in the destroy cut-scene.</summary>
    public SmoothPath? HelicopterDestroyPath { get => _helicopterDestroyPath; set => _helicopterDestroyPath = value; }
    /// <summary>The camera's path in the destroy cut-scene.</summary>
    public SmoothPath? CameraDestroyPath { get => _cameraDestroyPath; set => _cameraDestroyPath = value; }

    /// <summary>The menu shot: the main camera and the helicopter go under the menu rig's roots.</summary>
    public void StartMenuCamera(Transform camera)
    {
        if (_menuCameraAnimatorContent != null) camera.SetParent(_menuCameraAnimatorContent, false);
        if (_helicopter != null && _menuHelicopterRoot != null) _helicopter.Transform.SetParent(_menuHelicopterRoot, false);
    }

    public void StopMenuCamera() => _menuCamera?.SetActive(false);

    public TimelineLogicBase? TryGetTimelineLogic(TimelineType type)
    {
        foreach (var link in _timelineLinks)
            if (link.Type == type) return link.Logic;
        Log.Error("Not found logic " + type + " on Cameras: " + GameObject.Name);
        return null;
    }
}
