using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// What shows the hints the collector picks: centre-screen texts one at a time, the checkpoint text on a widget
/// of its own, and floating texts and smiles over the world.
/// </summary>
public interface IGameHintView
{
    /// <summary>Raised when the centre-screen hint's animation has ended.</summary>
    event Action? GlobalHintAnimationFinished;

    /// <summary>Shows a centre-screen hint, interrupting one that is running.</summary>
    void ShowGlobal(GameHint.HintType type, string text);

    /// <summary>Shows the checkpoint text on its own widget; the centre-screen hint is left as it is.</summary>
    void ShowCheckpoint(string text);

    /// <summary>A hint over a world position that removes itself after its lifetime.</summary>
    void ShowFloating(GameHint.HintType type, string text, Vector3 worldPosition);

    /// <summary>A <see cref="GameHint.HintType.SingleKill"/> smile made from the template with that picture, over a world position.</summary>
    void ShowSmile(GameObject template, Material picture, Vector3 worldPosition);

    /// <summary>Removes every floating hint of that kind now shown.</summary>
    void DestroyFloating(GameHint.HintType type);
}
