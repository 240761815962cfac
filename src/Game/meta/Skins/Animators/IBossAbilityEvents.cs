namespace Chunkshot.Game.Meta.Skins;

/// <summary>Whoever runs the boss's abilities, taking the boss clips' animation events.</summary>
public interface IBossAbilityEvents
{
    void PlayAbilitySound(ECoverBossSkinEffectsSound sound);

    void TriggerAbility(int value);

    void CancelAbility();
}
