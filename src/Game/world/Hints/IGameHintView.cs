using System.Numerics;

namespace Chunkshot.Game.World.Hints;

/// <summary>What shows the hints the collector picks: centre-screen texts one at a time, and floating ones.</summary>
public interface IGameHintView
{
    /// <summary>Raised when the centre-screen hint's animation has ended.</summary>
    event Action? GlobalHintAnimationFinished;

    /// <summary>Shows a centre-screen hint, interrupting one that is running.</summary>
    void ShowGlobal(GameHint.HintType type, string text);

    /// <summary>A hint over a world position that removes itself after its lifetime.</summary>
    void ShowFloating(GameHint.HintType type, string text, Vector3 worldPosition);

    /// <summary>Removes every floating hint of that kind now shown.</summary>
    void DestroyFloating(GameHint.HintType type);
}
