using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>The level's weapon holder is reachable through the scene links, so the bonus level can hand the player's gun back.</summary>
public sealed class BonusLevelWeaponTests : IDisposable
{
    private const int Level = 4;
    private const int BonusWeapon = 11;
    private readonly ClassicSceneScope _scene = new(Level);

    public void Dispose()
    {
        GlobalSettings.BoosterWeaponId = -1;
        _scene.Dispose();
    }

    [Fact]
    public void The_end_of_a_bonus_level_puts_the_players_own_weapon_back_in_hand_at_once()
    {
        _scene.LoadLevel();
        _scene.HoldEnemyFire();
        var game = _scene.Player().Begin();
        var holder = WeaponHolder.Current;
        Assert.NotNull(holder);
        Assert.Same(holder, Data.SceneLinks.WeaponHolder);
        Var.LastBonusLevelChoiceLevel = Var.CurrentLevel;
        GlobalSettings.BoosterWeaponId = BonusWeapon;
        _scene.Scope.Host.RunFrames(1);
        Assert.Equal(BonusWeapon, holder!.WeaponSkin!.Id);
        var rebuilt = 0;
        GlobalEventDispatcher.Instance.AddListener<WeaponsUpdatedEvent>(_ => rebuilt++);

        ClassicTapPlayer.Level!.EndGame();

        // Before another frame: the holder's own watch of the booster would only catch up a frame later.
        Assert.Equal(1, rebuilt);
        Assert.Equal(-1, GlobalSettings.BoosterWeaponId);
        Assert.Equal(GlobalSettings.GetCurrentWeaponSkinInfo()!.Id, holder.WeaponSkin!.Id);
        Assert.NotNull(game);
    }
}
