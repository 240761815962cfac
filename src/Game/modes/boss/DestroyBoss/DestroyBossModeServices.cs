using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The destroy-boss level's nineteen services in their fixed order (creation, init, frame step and deinit all
/// run in it): floors first, so a floor broken in a frame drops its pieces in that frame; the speed service
/// after the modifiers, so it applies their request in the same frame; rage and its helpers last.
/// </summary>
public sealed class DestroyBossModeServices : IModeLevelServices
{
    private readonly List<IDestroyBossModeService> _services = new();

    public DestroyBossModeServices() : this(() => Data.Configs.DestroyBossModeConfig ?? new DestroyBossModeConfig()) { }

    public DestroyBossModeServices(Func<DestroyBossModeConfig> config)
    {
        Config = config;
        FloorPartFall = new FloorPartFallService(config);
        FloorDestroy = Keep(new FloorDestroyService(() => config().FloorActivationDistance, FloorPartFall));
        Keep(FloorPartFall);
        SweepSpheres = Keep(new SweepSphereService(config));
        DetectorService = Keep(new DetectorService());
        HpbarService = Keep(new DestroyBossHpbarService());
        RigidbodySleepService = Keep(new RigidbodySleepService());
        MoverService = Keep(new MoverService());
        SpeedService = new SpeedService();
        SpeedModifierService = Keep(new DestroyBossSpeedModifierService(SpeedService));
        AbilityService = Keep(new DestroyBossPathAbilityService());
        RigidbodyDeactivateService = Keep(new RigidbodyDeactivateService(() => config().RigidbodyDeactivateHeight));
        FloorDustService = Keep(new FloorDustService(config, () => config().FloorDustPrefab));
        FloorObjectFall = Keep(new FloorObjectFallService(config));
        Keep(SpeedService);
        AcceleratorService = Keep(new AcceleratorService(SpeedService));
        CheckPointService = Keep(new CheckPointService());
        Keep(new DeadEnemyFallService());
        RageService = Keep(new RageService(() => config().BossRageRadius));
        HostageDistanceService = Keep(new HostageDistanceService(RageService, () => config().BossPrepareHitDistance));
        ShieldStunService = Keep(new ShieldStunService());
    }

    /// <summary>The running level's destroy-boss services; none outside a destroy-boss level.</summary>
    public static DestroyBossModeServices? Current => LevelServices.ModeServices<DestroyBossModeServices>();

    public Func<DestroyBossModeConfig> Config { get; }
    public IReadOnlyList<IDestroyBossModeService> Services => _services;

    public FloorDestroyService FloorDestroy { get; }
    public FloorPartFallService FloorPartFall { get; }
    public SweepSphereService SweepSpheres { get; }
    public DetectorService DetectorService { get; }
    public DestroyBossHpbarService HpbarService { get; }
    public RigidbodySleepService RigidbodySleepService { get; }
    public MoverService MoverService { get; }
    public DestroyBossSpeedModifierService SpeedModifierService { get; }
    public DestroyBossPathAbilityService AbilityService { get; }
    public RigidbodyDeactivateService RigidbodyDeactivateService { get; }
    public FloorDustService FloorDustService { get; }
    public FloorObjectFallService FloorObjectFall { get; }
    public SpeedService SpeedService { get; }
    public AcceleratorService AcceleratorService { get; }
    public CheckPointService CheckPointService { get; }
    public RageService RageService { get; }
    public HostageDistanceService HostageDistanceService { get; }
    public ShieldStunService ShieldStunService { get; }

    /// <summary>The level's armed traps (their explosion listeners), for players and bots aiming at them.</summary>
    public List<ExplosionListener> Traps { get; } = new();

    private T Keep<T>(T service) where T : IDestroyBossModeService
    {
        _services.Add(service);
        return service;
    }

    /// <summary>Appends a service; it runs after those added before it.</summary>
    public void Add(IDestroyBossModeService service) => _services.Add(service);

    public void Init()
    {
        foreach (var service in _services) service.Init();
    }

    public void Update()
    {
        foreach (var service in _services) service.Update();
    }

    public void DeInit()
    {
        foreach (var service in _services) service.DeInit();
    }
}
