using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The destroy-boss mode's services in one ordered list; init, the frame step and deinit call each in
/// that order. The services themselves come with the mode.
/// </summary>
public sealed class DestroyBossModeServices : IModeLevelServices
{
    private readonly List<IDestroyBossModeService> _services = new();

    public IReadOnlyList<IDestroyBossModeService> Services => _services;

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
