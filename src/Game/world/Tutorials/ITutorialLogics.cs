using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// Makes the logic object of a tutorial type whose flow lives in a mode (cover and boss shoot tutorials);
/// provided on the game context by the layer that holds those logics.
/// </summary>
public interface ITutorialLogics
{
    /// <summary>A fresh logic for the type, or none when the type runs its own flow.</summary>
    BaseTutorialLogic? Create(TutorialType type, BaseTutorial owner);
}
