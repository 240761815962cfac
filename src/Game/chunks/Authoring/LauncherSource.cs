/*
 * Carries a launcher's settings, defaulting to straight up with zero impulse.
 */
namespace Chunkshot.Game.Chunks.Authoring;

public sealed class LauncherSource
{
    public float[] Direction = [0, 1, 0];
    public float Impulse;
    public float Bias;
}
