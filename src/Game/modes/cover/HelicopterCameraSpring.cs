using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The spring between the helicopter and its camera; the cover mode fills in its behaviour.</summary>
public class HelicopterCameraSpring : Behaviour
{
}
