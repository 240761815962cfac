using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A cover chunk's shoot tutorial: it starts when the hostage runs into its trigger.</summary>
public class CoverModeTutorial : BaseTutorial, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (TutorialStarted || IsTutorialComplete() || other.GameObject.Layer != Layers.Hostage) return;
        Logic?.StartTutorial();
    }
}
