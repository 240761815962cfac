using Chunkshot.Game.Core;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>Makes the services a game mode adds to a gameplay scene, in the order they start.</summary>
public interface IModeLevelServicesFactory
{
    IReadOnlyList<IModeLevelServices> For(GameMode mode);
}
