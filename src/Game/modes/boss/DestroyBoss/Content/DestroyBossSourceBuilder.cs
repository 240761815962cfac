using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Authoring;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Lays the destroy-boss parts of a chunk source onto its objects as an author would set them in a scene, so
/// blocks 15, 18 and 19 capture them. The components come with the object's template; speed modifiers may be added.
/// </summary>
public sealed class DestroyBossSourceBuilder : IDestroyBossSourceBuilder
{
    public void Configure(GameObject go, DestroyBossSource s, Func<CurveSource, AnimationCurve> curve)
    {
        if (s.Rage is { } rage)
            (go.GetComponentInChildren<DestroyBossEnemy>(includeInactive: true) ?? throw new ArgumentException("rage needs the boss template")).RageLimit = rage;
        if (s.Point is { } point) Need<DestroyBossPathPoint>(go, "a track point needs a marker template")._pathPosition = point;
        if (s.Modifiers is { } modifiers)
        {
            Need<DestroyBossPathPoint>(go, "speed modifiers need a marker template");
            foreach (var m in modifiers)
            {
                if (m.Length != 2) throw new ArgumentException("a speed modifier needs [offset, target speed]");
                var modifier = go.AddComponent<DestroyBossSpeedModifier>();
                modifier._pathOffset = m[0];
                modifier._targetSpeed = m[1];
            }
        }
        if (s.Duration is { } duration) Need<DestroyBossPathAbility>(go, "a duration needs a roar or sweep marker template")._abilityDuration = duration;
        if (s.Timescale is { } timescale) Need<DestroyBossPathAbility>(go, "a time-scale curve needs a roar or sweep marker template")._timescaleCurve = curve(timescale);
        if (s.Time is { } time) Need<DestroyBossAccelerator>(go, "an accelerator time needs the accelerator marker template")._time = time;
    }

    private static T Need<T>(GameObject go, string message) where T : class => go.GetComponent<T>() ?? throw new ArgumentException(message);
}
