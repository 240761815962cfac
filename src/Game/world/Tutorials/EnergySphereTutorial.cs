namespace Chunkshot.Game.World.Tutorials;

/// <summary>The energy-sphere hint on its own object template; the chunk data moves its start progress.</summary>
public class EnergySphereTutorial : BaseTutorial
{
    internal float _startProgress;

    public EnergySphereTutorial() => tutorialType = TutorialType.EnergySphere;

    public float StartProgress { get => _startProgress; set => _startProgress = value; }
}
