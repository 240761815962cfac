using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The crash model of the helicopter-destroyed cut-scene: the intact helicopter until the crash moment of its
/// ride, then the wreck, and its explosive set off through the game controller's explosions.
/// </summary>
public sealed class CoverHelicopterCrash : Behaviour
{
    private CrashPathRide? _eventHandler;
    private int _crashes;

    public GameObject? Helicopter { get; set; }
    public GameObject? HelicopterDestroyed { get; set; }
    public Explosive? PhysicsExplosive { get; set; }

    /// <summary>How many times the crash moment came (once per cut-scene).</summary>
    public int Crashes => _crashes;

    /// <summary>The ride whose arrival is the crash moment.</summary>
    public CrashPathRide? EventHandler
    {
        get => _eventHandler;
        set
        {
            if (_eventHandler != null) _eventHandler.Crashed -= OnHelicopterCrash;
            _eventHandler = value;
            if (_eventHandler != null) _eventHandler.Crashed += OnHelicopterCrash;
        }
    }

    protected override void Awake() => ShowIntact();

    public void ShowIntact()
    {
        Helicopter?.SetActive(true);
        HelicopterDestroyed?.SetActive(false);
    }

    public void OnHelicopterCrash()
    {
        Log.Info("On Helicopter Crash Event Invoke");
        _crashes++;
        Helicopter?.SetActive(false);
        HelicopterDestroyed?.SetActive(true);
        if (PhysicsExplosive != null) ShouldExplodeEvent.Request(PhysicsExplosive);
    }

    protected override void OnDestroy() => EventHandler = null;
}
