namespace Chunkshot.Game.Gameplay;

/// <summary>What a shot is felt and counted through: sound effects, haptics and the shot analytics.</summary>
public interface ICombatFeedback
{
    /// <summary>Plays a sound effect by name.</summary>
    void PlaySound(string name);

    /// <summary>A short tick of the given intensity and sharpness.</summary>
    void TransientHaptic(float intensity, float sharpness);

    /// <summary>A rumble of intensity, sharpness and duration in seconds.</summary>
    void ContinuousHaptic(float intensity, float sharpness, float duration);

    /// <summary>A whole shot ended without a kill or a blast.</summary>
    void ShotMissed();

    /// <summary>An explosive went off.</summary>
    void TntUsed();
}
