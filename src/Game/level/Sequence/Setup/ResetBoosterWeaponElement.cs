using Chunkshot.Game.Config;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>No trial weapon, no bonus-level enemy skin, lethal explosions.</summary>
public sealed class ResetBoosterWeaponElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        GlobalSettings.BoosterWeaponId = -1;
        GlobalSettings.BonusLevelTerroristSkin = "";
        GlobalSettings.NonLetalExplosions = false;
        RaiseFinished();
    }
}
