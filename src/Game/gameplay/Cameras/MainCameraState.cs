using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>The main camera's animator controller in the game context, built on first use.</summary>
public sealed class MainCameraState
{
    public AnimatorController? Controller { get; set; }
}
