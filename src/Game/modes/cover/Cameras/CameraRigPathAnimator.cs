using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Animates the level camera along its smooth path, one curve per path segment.</summary>
public class CameraRigPathAnimator : Behaviour
{
    public PathCurve[] _curves = [];

    public PathCurve[] Curves { get => _curves; set => _curves = value; }
}
