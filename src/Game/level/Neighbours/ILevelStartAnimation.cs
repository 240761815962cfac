using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level;

/// <summary>A mode's start camera animation; provided only to put another in the camera flight's place.</summary>
public interface ILevelStartAnimation
{
    void Play(GameMode mode, List<PatternController> patterns, Transform? cameraParent, float? rotateTo, Action onEnded);
}
