using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// A shared stretch of side between two rectangles of the path graph. Left and right are as seen when
/// crossing from the owning rectangle into <see cref="To"/>.
/// </summary>
internal readonly record struct NavPortal(int To, Vector3 Left, Vector3 Right)
{
    public Vector3 Mid => (Left + Right) * 0.5f;
}
