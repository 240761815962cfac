using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.World.Dressing;

/// <summary>Before its first frame, tells its listeners whether the game runs on the lowest performance tier.</summary>
public class PerformanceAction : Behaviour
{
    public event Action? OnLowConfigPerformance;
    public event Action? OnHighConfigPerformance;

    protected override void Start()
    {
        if (GlobalSettings.PerformanceTurnOff) OnLowConfigPerformance?.Invoke();
        else OnHighConfigPerformance?.Invoke();
    }
}
