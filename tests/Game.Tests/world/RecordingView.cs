/*
 * Implements IGameHintView with lists kept in call order, so a test can read what was requested.
 * Floating also shrinks when a hint is destroyed and so holds what is still on show, while the
 * other lists keep their whole history.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Tests.World;

/// <summary>Records what the collector asks to show; the test ends centre animations by hand.</summary>
internal sealed class RecordingView : IGameHintView
{
    public readonly List<GameHint.HintType> Global = new();
    public readonly List<GameHint.HintType> Floating = new();
    public readonly List<string> Checkpoints = new();
    public readonly List<(Material Picture, Vector3 At, float When)> Smiles = new();

    public event Action? GlobalHintAnimationFinished;

    public void ShowGlobal(GameHint.HintType type, string text) => Global.Add(type);
    public void ShowFloating(GameHint.HintType type, string text, Vector3 worldPosition) => Floating.Add(type);
    public void ShowCheckpoint(string text) => Checkpoints.Add(text);
    /// <summary>
    /// The unscaled time is stored so that the spacing of smiles can be checked even while game
    /// time stands still.
    /// </summary>
    public void ShowSmile(GameObject template, Material picture, Vector3 worldPosition) =>
        Smiles.Add((picture, worldPosition, Engine.Core.Time.UnscaledTime));
    public void DestroyFloating(GameHint.HintType type) => Floating.RemoveAll(t => t == type);
    public void Finish() => GlobalHintAnimationFinished?.Invoke();
}
