using Chunkshot.Game.Config;

namespace Chunkshot.Game.Meta.Boosters;

/// <summary>
/// The level's boosters. So far only what the level flow needs: the booster weapon is cleared when a
/// bonus level ends; shields and the trial weapon come with the boosters and the shields currency.
/// </summary>
public sealed class BoosterManager
{
    private const int NoBoosterWeapon = -1;

    public void AddBooster(BoosterType boosterType, bool isRemove)
    {
    }

    public void RemoveBooster(BoosterType boosterType, bool isRemove)
    {
        if (boosterType == BoosterType.Weapon) GlobalSettings.BoosterWeaponId = NoBoosterWeapon;
        if (boosterType == BoosterType.Shield && isRemove && !GlobalSettings.InfiniteShields)
            Chunkshot.Game.Meta.Economy.ShieldsAgent.ChangeRealShieldsCount(-1, Chunkshot.Game.Meta.Economy.ShieldsAgent.SieldsChangeSource.Game, true);
    }
}
