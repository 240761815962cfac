using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The chunk's motion-camera set, found through the pattern controller above it.</summary>
public class MotionCameras : Behaviour
{
}
