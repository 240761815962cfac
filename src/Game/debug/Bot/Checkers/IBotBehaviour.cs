using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>A mode's per-frame check: given the object that carries the checker, issue the commands the moment calls for.</summary>
public interface IBotBehaviour
{
    void Action(GameObject carrier);
}
