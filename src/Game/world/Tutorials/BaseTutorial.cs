using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>Base of the scripted shooting tutorials: which tutorial this is.</summary>
public abstract class BaseTutorial : Behaviour
{
    public TutorialType tutorialType;
}
