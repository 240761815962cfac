using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Level;

/// <summary>Builds the classic game controller; provided only to put another in the classic controller's place.</summary>
public interface IClassicGameControllerFactory
{
    IGameController? Create(ClassicGameSetup setup);
}
