/*
 * Keeps what each feedback call was given so that a test can read it afterwards. Sounds, ticks and
 * rumbles are appended to lists in call order, while misses and blasts only raise a counter. The
 * class never resets any of them, so an instance used twice holds the sum of both uses.
 */
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>Combat's feedback written down instead of played: sounds, haptics, misses and blasts.</summary>
internal sealed class RecordingCombatFeedback : ICombatFeedback
{
    public List<string> Sounds { get; } = new();

    public List<(float Intensity, float Sharpness)> Ticks { get; } = new();

    public List<(float Intensity, float Sharpness, float Duration)> Rumbles { get; } = new();

    public int Misses { get; private set; }

    public int Blasts { get; private set; }

    public void PlaySound(string name) => Sounds.Add(name);

    public void TransientHaptic(float intensity, float sharpness) => Ticks.Add((intensity, sharpness));

    public void ContinuousHaptic(float intensity, float sharpness, float duration) => Rumbles.Add((intensity, sharpness, duration));

    public void ShotMissed() => Misses++;

    public void TntUsed() => Blasts++;
}
