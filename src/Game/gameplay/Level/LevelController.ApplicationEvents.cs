using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Level;

// The engine tells the scene controller when the window loses focus or the app goes to the background;
// the application component decides whether that pauses the game.
public partial class LevelController : IApplicationFocusHandler, IApplicationPauseHandler
{
}
