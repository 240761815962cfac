using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>
/// Page "Events": the cover level of the running event, event energy, the live-event clock offset and the remote
/// event records and the moves through the running event; a chosen event type or record starts at once.
/// </summary>
public static class EventSubmenu
{
    public const string Title = "Events";

    public static readonly (string Label, string Type)[] StartRows =
    [
        ("Start Robots Event", "robot"), ("Start Aliens Event", "alien"), ("Start Zombie Event", "zombie"),
        ("Start Cockroach Event", "cockroach"), ("Start Neon Event", "neon"),
    ];

    public static EventSubmenuState S => GameContext.Current.State<EventSubmenuState>();

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    /// <summary>Reloads the event lobby at once, its win animation to play again.</summary>
    public static void RestartAction(DDMContext context) => EventWaveJumps.ReloadLobby();

    public static void AddEnergy(int energyCount) =>
        EnergyAgent.ChangeRealEnergyCount(energyCount, EnergyAgent.EnergyChangeSource.Cheat, "", false);

    public static void GenerateContent(DDMContext context)
    {
        var s = S;
        DDMUtils.CoverLevelsDropdown(context, RestartAction);
        List<string> coverLevels = [];
        DDMDropdownButton.Create(context, "Event Cover Levels In Current Wave", () => coverLevels = EventWaveJumps.CoverLevelOptions(), () => 0, dropdown =>
        {
            dropdown.ClearOptions();
            coverLevels = EventWaveJumps.CoverLevelOptions();
            dropdown.AddOptions(coverLevels);
        }, k => { if (k < coverLevels.Count && EventWaveJumps.GoToCoverLevel(coverLevels[k])) RestartAction(context); });
        DDMButton.Create(context, "+3 Energy", () => AddEnergy(3));
        DDMButton.Create(context, "-3 Energy", () => AddEnergy(-3));
        foreach (var (label, type) in StartRows)
            DDMButton.Create(context, label, () => StartDebugEvent(context.Main, type));
        DDMButton.Create(context, "Finish Event", () => EventWaveJumps.FinishEvent());
        DDMButton.Create(context, "Finish Wave", () => { if (EventWaveJumps.FinishWave()) RestartAction(context); });
        DDMButton.Create(context, "Go To Wave End", () => { if (EventWaveJumps.GoToWaveEnd()) RestartAction(context); });
        var debugPrefs = Data.PlayerPrefs.Debug;
        DDMInput.Create(context, "Events time offset", InputContentType.IntegerNumber, DebugNumbers.Invariant(debugPrefs.EventTimeOffset), text =>
        {
            if (DebugNumbers.TryInt(text, out int offset)) debugPrefs.EventTimeOffset = offset;
        });
        DDMLabel.Create(context, "Event Customization");
        DDMDropdown.Create(context, "Choose Event Type", () => [.. s.EventNames], () => { s.EventType = s.EventNames[0]; return 0; }, k => s.EventType = s.EventNames[k]);
        DDMDropdown.Create(context, "Choose Event Type", () => [.. s.SizeTypes], () => { s.SizeType = s.SizeTypes[0]; return 0; }, k => s.SizeType = s.SizeTypes[k]);
        DDMDropdown.Create(context, "Choose level type", () => [.. s.LevelTypes], () => { s.LevelType = s.LevelTypes[0]; return 0; }, k => s.LevelType = s.LevelTypes[k]);
        DDMDropdownButton.Create(context, "Choose level type", () => { UpdateEventIds(); return s.EventIds.Select(e => e.id).ToList(); }, () => 0, dropdown =>
        {
            dropdown.ClearOptions();
            UpdateEventIds();
            dropdown.AddOptions(s.EventIds.Select(e => e.id));
        }, k => ChooseEventRecord(context.Main, k));
    }

    /// <summary>The remote records of the chosen type whose name holds the chosen level type and size (ordinal tests).</summary>
    public static void UpdateEventIds()
    {
        var s = S;
        s.EventIds.Clear();
        var records = JsonHelper.FromJson<DebugEventRecord>(RemoteConfigWrapper.EventDataConfig);
        foreach (var r in records)
            if (r.event_type == s.EventType && r.name.Contains(s.LevelType, StringComparison.Ordinal) && r.name.Contains(s.SizeType, StringComparison.Ordinal))
                s.EventIds.Add(r);
    }

    /// <summary>The running event ends and the chosen record starts now; the level restarts when the menu closes.</summary>
    public static void ChooseEventRecord(DDMMain main, int k)
    {
        if (EventUtils.IsRunningEvent()) Var.LastStartedEventId = Var.NoEventRunningId;
        var ids = S.EventIds;
        if (k >= 0 && k < ids.Count) EventManager.Instance.DEBUG_AddEvent(ids[k].id, ids[k].event_type, ids[k].name);
        main.SetRestart(true);
    }

    /// <summary>Starts an event of this type now; closing the menu reloads so the menu shows it.</summary>
    public static void StartDebugEvent(DDMMain main, string type)
    {
        EventManager.Instance.StartDebugEvent(type);
        main.SetRestart(true);
    }
}
