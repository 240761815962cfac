namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Two straight speed ramps, start to peak over the first half of the time and peak to finish over the second,
/// with the peak chosen so the distance walked in that time is the distance asked for. A near target with a high
/// average speed would ask for a negative peak (walking backwards); the peak stays at 0 instead, so the boss
/// only slows down and reaches the point a little late.
/// </summary>
public readonly record struct AcceleratorProfile(float Start, float Peak, float Finish, float Time)
{
    public static AcceleratorProfile Toward(float distance, float time, float start, float finish)
    {
        float average = (start + finish) / 2f;
        float peak = average + (distance - average * time) * 2f / time;
        return new AcceleratorProfile(start, MathF.Max(0f, peak), finish, time);
    }

    public float HalfTime => Time / 2f;

    /// <summary>The speed at a time since the start; the finish speed once the time is over.</summary>
    public float SpeedAt(float timer)
    {
        if (timer < HalfTime) return Start + (Peak - Start) * timer / HalfTime;
        if (timer < Time) return Peak + (Finish - Peak) * (timer - HalfTime) / HalfTime;
        return Finish;
    }

    /// <summary>The distance walked over the whole time.</summary>
    public float Distance => HalfTime * (Start + Peak) / 2f + HalfTime * (Peak + Finish) / 2f;
}
