using Chunkshot.Game.Level;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// The live event every list entry runs as: at its start it chooses the waves' skin rewards, shows its first
/// popup, draws the event seed and fills the event energy; at its end the energy is emptied.
/// </summary>
public sealed class NightCityEvent(EventData data, bool started) : LiveEvent(data, started)
{
    public const int SeedBound = 1_000_000;

    public override void Start()
    {
        base.Start();
        GenerateCurrentEventRewards();
        GameContext.Current.Service<IEventScreens>()?.ShowPopup(EventPopupState.FirstShow);
        LogAnalytics.LogEventStatus("popup_show");
        Var.NightCityEventWinAnimationPlayed = false;
        Var.EventRandomSeed = DrawSeed();
        EnergyAgent.SetRealEnergyCount(RemoteConfigWrapper.EventStartEnergy, silent: false);
        Var.EventLoseStreak = 0;
        Var.EventWinStreak = 0;
        Var.EventGameDifficultyValue = EventUtils.GetCurrentLevelDifficulty();
    }

    // Drawn from the wall clock rather than the shared generator, so starting an event leaves the level's own
    // random numbers (where enemy shots scatter) as they were.
    private static int DrawSeed()
    {
        long seconds = GameContext.Current.Require<Core.Clock.IWallClock>().UnixSeconds;
        return new SeededRandom(unchecked((int)seconds ^ (int)(seconds >> 32))).Range(0, SeedBound);
    }

    public override void Finish() => EnergyAgent.SetRealEnergyCount(0, silent: false);

    public override void Update() { }

    public override void UpdateRewards() => GenerateCurrentEventRewards();

    public void GenerateCurrentEventRewards()
    {
        var configs = EventWaveRewardConfigs.Instance;
        Func<int, bool> owned = GlobalSettings.IsCharacterSkinOpen;
        var typeSets = configs.TryGetRewards(EventUtils.GetEventType(ConnectedEventData));
        var choice = typeSets is { Length: > 0 } ? EventRewardChoice.FromTypeSets(Sets(typeSets), Var.EventRewardsIndex, owned) : null;
        choice ??= EventRewardChoice.FromDefaults(Sets(configs.WavesRewards), Var.EventRewardsIndex, owned, RemoteConfigWrapper.ShiftEventRewards);
        Var.EventRewardsIndex = choice.Value.Index;
        Var.CurrentEventSkinRewards = choice.Value.Current;
        Var.InitialEventSkinRewards = choice.Value.Initial;
    }

    private static int[][] Sets(EventWaveRewardConfigs.EventWavesRewards[] sets) =>
        sets.Where(s => s != null).Select(s => s.skins ?? []).ToArray();
}
