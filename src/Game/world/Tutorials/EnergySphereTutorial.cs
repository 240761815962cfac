using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// Points at the energy sphere of an event level while the camera passes a short window of its chunk. A shot
/// within about two and a half degrees of the sphere counts; collecting the sphere first means it was learnt.
/// </summary>
public class EnergySphereTutorial : BaseTutorial
{
    /// <summary>Shots whose direction lies this close to the sphere's (a cosine) reach it.</summary>
    public const float AimCosine = 0.999f;
    private const float Window = 0.1f;

    internal float _startProgress;

    private Transform? _sphereTransform;
    private IEnergySphere? _energySphere;
    private PatternController? _pattern;
    private ITutorialMessage? _message;
    private bool _listensShots;

    public EnergySphereTutorial() => tutorialType = TutorialType.EnergySphere;

    public float StartProgress { get => _startProgress; set => _startProgress = value; }

    public override Vector3? TargetPoint => _sphereTransform?.Position;

    protected override void Awake()
    {
        _sphereTransform = Transform;
        _energySphere = GameObject.GetComponent<IEnergySphere>();
        if (_energySphere != null) _energySphere.Collected += OnSphereCollected;
    }

    protected override void Start()
    {
        base.Start();
        if (IsTutorialComplete())
        {
            // A tutorial sphere lives only until the tutorial is learnt.
            GameObject.Destroy(GameObject);
            return;
        }
        _pattern = GameObject.GetComponentInParent<PatternController>();
        if (_pattern != null) _energySphere?.Init(_pattern.Transform.Position);
    }

    protected override void Update()
    {
        // A completed tutorial waits only for its removal at the end of the frame.
        if (TutorialStarted || IsTutorialComplete() || KillCameraAnimator.IsAnimation || _pattern == null || _pattern.isInactivePattern) return;
        if (!CombatNeighbours.GameStarted() || CombatNeighbours.InChunkTransition() || !TutorialChunks.IsCurrent(_pattern)) return;
        float percent = CombatNeighbours.PatternPercent();
        if (percent < _startProgress || percent >= _startProgress + Window) return;
        // Time held still pointing at a sphere off the picture or behind a wall asks for a shot nobody can aim:
        // wait for it to be in frame and in sight.
        var sphere = _sphereTransform!.Position;
        if (!TutorialShots.WellInFrame(sphere) || !TutorialShots.NothingHardInFront(sphere)) return;
        StartTutorial();
        _message = TutorialScreens.OpenMessage();
        _message?.Init(sphere, TutorialShots.Localised("tutorial_energy"), false, TutorialMessageAlign.Center, true);
        _listensShots = true;
        GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(OnPlayerFired);
    }

    public void OnPlayerFired(PlayerFiredEvent firedEvent)
    {
        var sphere = _sphereTransform!.Position;
        var eye = CombatNeighbours.MainCamera()?.Transform.Position ?? Vector3.Zero;
        var toSphere = Vector3.Normalize(sphere - eye);
        var toHit = Vector3.Normalize(firedEvent.Info.Point - eye);
        // The aim assist may pull a tap right on the sphere onto an enemy beside it: the tap itself counts too.
        bool tapped = firedEvent.TapDirection is { } tap && Vector3.Dot(toSphere, Vector3.Normalize(tap)) > AimCosine;
        if (!tapped && Vector3.Dot(toSphere, toHit) <= AimCosine)
        {
            TutorialShots.Suppress();
            return;
        }
        StopShots();
        TutorialShots.Force(sphere);
        _message?.Hide();
        CompleteTutorial(true, false);
    }

    public void OnSphereCollected()
    {
        if (TutorialStarted) return;
        CompleteTutorial(true, false);
        GameObject.Destroy(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopShots();
        if (_energySphere != null) _energySphere.Collected -= OnSphereCollected;
    }

    private void StopShots()
    {
        if (!_listensShots) return;
        _listensShots = false;
        GlobalEventDispatcher.Instance.RemoveListener<PlayerFiredEvent>(OnPlayerFired);
    }
}
