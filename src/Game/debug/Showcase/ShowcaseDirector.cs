/*
 * Drives one showcase run frame by frame. Setup supplies the clock, camera and cast, Start builds
 * the shooter, shot logic and explosions, and Update advances them and fires a single shot at a
 * fixed frame. Setup has to come before Start, because Start hands the camera to the explosion
 * manager.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>
/// Stands in for the level services and the game controller of the showcase: steps the time controller and
/// the tweens, turns bullets that meet explosives into blasts, and fires the scripted shot.
/// </summary>
public class ShowcaseDirector : Behaviour
{
    /// <summary>
    /// CaptureFrame counts from this frame, so the shot scenario ends on 164 and the explosion one
    /// on 200.
    /// </summary>
    private const int ShotFrame = 160;
    private string _scenario = "shot";
    private TimeController? _time;
    private Camera? _camera;
    private List<Killable> _cast = new();
    private DirectShooter? _shooter;
    private ShootLogic? _logic;
    private ClassicExplosions? _explosions;
    private int _frame;

    /// <summary>The frame to end on for the scenario's moment.</summary>
    public int CaptureFrame => _scenario switch
    {
        "shot" => ShotFrame + 4,
        "explosion" => ShotFrame + 40,
        "killcam" => ShotFrame + 14,
        _ => ShotFrame + 17,
    };

    public void Setup(string scenario, TimeController time, Camera camera, List<Killable> cast)
    {
        _scenario = scenario;
        _time = time;
        _camera = camera;
        _cast = cast;
    }

    protected override void Start()
    {
        _shooter = ShooterFabric.GetShooter(Core.GameMode.BetweenBuildings);
        _logic = new ShootLogic(Gameplay.CombatNeighbours.ShootModeConfig().ScreenShootRect, 0.05f);
        _explosions = new ClassicExplosions(new ExplosionManager(_camera));
        _explosions.Init();
    }

    protected override void Update()
    {
        _time?.Update();
        Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
        _shooter?.Update();
        // The counter rises before the null checks, so the shot gets one chance: if a reference is
        // missing on frame 160, later frames don't retry.
        if (++_frame != ShotFrame || _shooter == null || _logic == null || _camera == null) return;
        // The explosion scenario aims at a fixed world point; the others need at least one cast
        // member, as the first is the target.
        var target = _scenario == "explosion" ? new Vector3(1.3f, 0.55f, 12.6f) : _cast[0].Center;
        var screen = _camera.WorldToScreenPoint(target);
        // The shot logic takes a screen position, so the world target is projected first and its
        // depth dropped.
        _logic.Shoot(new Vector3(screen.X, screen.Y, 0f), _shooter);
        Engine.Logging.Log.Info($"Showcase {_scenario}: shot {_shooter.ShotsMade} at frame {_frame}, t {Time.TimeSinceStart:F2}, weapon {_shooter.mainWeapon?.Name}");
    }

    protected override void OnDestroy() => _explosions?.DeInit();
}

