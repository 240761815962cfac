/*
 * Hands controller requests to the test's delegate, which may answer null. Rig set-up and start
 * animations do nothing and there are no cover checkpoints, so nothing else interferes.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Level;

/// <summary>Modes that only build game controllers.</summary>
internal sealed class StubModes(Func<GameMode, IGameController?> create) : ILevelModes
{
    public void SetUpCameraRig(GameObject chunk, GameMode mode) { }

    public int CoverCheckpoints => 0;

    public IGameController? CreateGameController(GameMode mode) => create(mode);

    public void StartAnimation(GameMode mode, IGameController? controller) { }
}
