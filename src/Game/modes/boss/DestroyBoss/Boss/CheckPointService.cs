using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Keeps the boss's walk so a taken checkpoint can store where on its track the boss was.</summary>
public sealed class CheckPointService : IDestroyBossModeService
{
    private IBossWalk? _pathController;

    public void Init() { }

    public void DeInit() { }

    public void Update() { }

    public void RegisterBoss(IBossWalk pathController) => _pathController = pathController;

    public void SavePathPoint()
    {
        if (_pathController != null) Data.PlayerPrefs.DestroyBoss.CheckPointBossPosition = _pathController.PathPosition;
    }
}
