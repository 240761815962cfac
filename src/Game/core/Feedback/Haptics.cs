using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Core.Feedback;

/// <summary>
/// The haptics switch and the way to the vibration motor. A desktop has none, so a request that passes the
/// switch goes to <see cref="Played"/> (a device layer, the debug tools or a test listens there); the level
/// services set the switch from the player's setting as each level starts.
/// </summary>
public static class Haptics
{
    private static HapticsState S => GameContext.Current.State<HapticsState>();

    public static bool Enabled { get => S.Enabled; set => S.Enabled = value; }

    /// <summary>Raised for every request the switch lets through.</summary>
    public static event Action<HapticRequest>? Played { add => S.Played += value; remove => S.Played -= value; }

    /// <summary>A short tick; false when the switch is off.</summary>
    public static bool PlayTransient(float intensity, float sharpness) => Play(new HapticRequest(intensity, sharpness, 0f));

    /// <summary>A rumble lasting <paramref name="duration"/> seconds; false when the switch is off.</summary>
    public static bool PlayContinuous(float intensity, float sharpness, float duration) =>
        Play(new HapticRequest(intensity, sharpness, Math.Max(duration, 0f)));

    private static bool Play(HapticRequest request)
    {
        var s = S;
        if (!s.Enabled) return false;
        s.Played?.Invoke(request);
        return true;
    }
}
