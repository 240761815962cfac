using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Level;

/// <summary>The start animation that puts the camera at its target at once, so a test needs no camera flight.</summary>
internal sealed class InstantStartAnimationService : ILevelStartAnimation
{
    public void Play(GameMode mode, List<PatternController> patterns, Transform? cameraParent, float? rotateTo, Action onEnded) =>
        InstantStartAnimation.Play(mode, patterns, cameraParent, rotateTo, onEnded);
}
