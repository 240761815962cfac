using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Gameplay;

/// <summary>Combat's feedback through the game's audio manager, the haptics switch and the level analytics.</summary>
public sealed class CombatFeedback : ICombatFeedback
{
    public void PlaySound(string name) => AudioManager.Play(name);

    public void TransientHaptic(float intensity, float sharpness) => Haptics.PlayTransient(intensity, sharpness);

    public void ContinuousHaptic(float intensity, float sharpness, float duration) =>
        Haptics.PlayContinuous(intensity, sharpness, duration);

    public void ShotMissed() => LogAnalytics.PlayerShotMissed();

    public void TntUsed() => LogAnalytics.TntUsed();
}
