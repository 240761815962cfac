namespace Chunkshot.Engine.Animation;

/// <summary>Finds the pair of keys around a time and how far between them it lies.</summary>
internal static class KeySampler
{
    /// <summary>
    /// Keys a and b and the eased fraction s from a to b at time t. A looping track wraps from its last key
    /// back to its first over the rest of the clip, so loops need no repeated closing key.
    /// </summary>
    public static void Locate<T>(Keyframe<T>[] keys, float t, float length, bool loop, out int a, out int b, out float s)
        where T : struct
    {
        var n = keys.Length;
        var first = keys[0].Time;
        var last = keys[n - 1].Time;
        if (n == 1 || (!loop && t <= first))
        {
            a = b = 0;
            s = 0f;
            return;
        }
        float u, span;
        if (t >= last || t < first)
        {
            if (!loop || length <= last)
            {
                a = b = t < first ? 0 : n - 1;
                s = 0f;
                return;
            }
            a = n - 1;
            b = 0;
            span = length - last + first;
            u = t >= last ? t - last : t + length - last;
        }
        else
        {
            var lo = 0;
            var hi = n - 1;
            while (hi - lo > 1)
            {
                var mid = (lo + hi) >> 1;
                if (keys[mid].Time <= t) lo = mid;
                else hi = mid;
            }
            a = lo;
            b = hi;
            span = keys[hi].Time - keys[lo].Time;
            u = t - keys[lo].Time;
        }
        s = span <= 1e-6f ? 1f : Math.Clamp(u / span, 0f, 1f);
        s = keys[a].Interpolation switch
        {
            KeyInterpolation.Step => 0f,
            KeyInterpolation.Linear => s,
            _ => s * s * (3f - 2f * s),
        };
    }
}
