namespace Chunkshot.Game.Modes.Cover;

/// <summary>The numbers behind the enemies' pressure on the hostage.</summary>
public static class EnemyPressureMath
{
    /// <summary>
    /// The constant acceleration that lets an enemy <paramref name="distance"/> behind a hostage, starting at its
    /// own speed, catch the hostage running on at its speed within <paramref name="reachTime"/> seconds.
    /// </summary>
    public static float Acceleration(float distance, float hostageSpeed, float enemySpeed, float reachTime) =>
        reachTime <= 0f ? 0f : 2f * (distance + (hostageSpeed - enemySpeed) * reachTime) / (reachTime * reachTime);

    /// <summary>An accelerated speed after <paramref name="deltaTime"/>, never above <paramref name="maxSpeed"/>.</summary>
    public static float Accelerate(float speed, float acceleration, float deltaTime, float maxSpeed) =>
        MathF.Min(speed + deltaTime * acceleration, maxSpeed);

    /// <summary>
    /// Whether enemy <paramref name="index"/> (0-based, in spawn order) of a wave of <paramref name="total"/> is strong:
    /// the window of <paramref name="count"/> enemies from the 1-based <paramref name="spawnFrom"/>, moved back to end
    /// at the wave's last enemy when it would run past it.
    /// </summary>
    public static bool IsStrongIndex(int index, int spawnFrom, int count, int total)
    {
        if (count <= 0 || total <= 0) return false;
        var first = spawnFrom - 1;
        var last = spawnFrom + count - 2;
        if (last >= total)
        {
            first = Math.Max(total - count, 0);
            last = total - 1;
        }
        return index >= first && index <= last;
    }

    /// <summary>What one sweep decides for an enemy and a hostage's warning zone.</summary>
    public enum WarningChange { None, Entered, Left }

    /// <summary>
    /// Inside the zone means nearer than <paramref name="warningDistance"/> and heading for the hostage (dot above
    /// <paramref name="warningDot"/>); values exactly at either limit change nothing.
    /// </summary>
    public static WarningChange Warning(float distance, float dot, float warningDistance, float warningDot, bool isInside)
    {
        if (distance < warningDistance && dot > warningDot && !isInside) return WarningChange.Entered;
        if ((distance > warningDistance || dot < warningDot) && isInside) return WarningChange.Left;
        return WarningChange.None;
    }
}
