namespace Chunkshot.Game.Modes.Cover;

/// <summary>Where a path time falls among the camera's timed curves.</summary>
public static class CameraPathClock
{
    /// <summary>
    /// The curve a saved time <paramref name="time"/> falls in, the durations before it and the local time in it.
    /// A time past the last curve holds the camera at the end of the last curve instead of running off the list.
    /// </summary>
    public static (int Index, float PrevCurvesTime, float Local) Locate(IReadOnlyList<PathCurve> curves, float time)
    {
        if (curves.Count == 0) return (0, 0f, 0f);
        var index = 0;
        var prev = 0f;
        var t = time;
        while (t > curves[index].Time)
        {
            if (index == curves.Count - 1) return (index, prev, curves[index].Time);
            prev += curves[index].Time;
            t -= curves[index].Time;
            index++;
        }
        return (index, prev, t);
    }

    /// <summary>The dolly's path position: the curve's progress at local ÷ duration, plus the curve's index.</summary>
    public static float PathPosition(IReadOnlyList<PathCurve> curves, int index, float local)
    {
        if (curves.Count == 0) return 0f;
        var curve = curves[Math.Clamp(index, 0, curves.Count - 1)];
        return curve.Curve.Evaluate(curve.Time > 0f ? local / curve.Time : 1f) + index;
    }

    public static float TotalTime(IReadOnlyList<PathCurve> curves)
    {
        var total = 0f;
        foreach (var curve in curves) total += curve.Time;
        return total;
    }
}
