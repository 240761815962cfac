/*
 * Stores the values passed through ILevelBar in readable properties and draws nothing. Numbers are
 * kept as given, without range checks, and a later call overwrites the earlier one.
 */
namespace Chunkshot.Game.Level;

/// <summary>The level bar until the user interface provides it: it keeps what it is told, for the tools that read it.</summary>
public sealed class PlaceholderLevelBar : ILevelBar
{
    public int Level { get; private set; }
    public (int Wave, int Level) EventLevel { get; private set; }
    public int Floors { get; private set; }
    public int Progress { get; private set; }
    public bool ProgressEnabled { get; private set; }
    public bool LabelShown { get; private set; }
    /// <summary>
    /// The icon flags start on and can only be switched off, just as LabelShown and Hidden can only
    /// be switched on. Going back takes a new bar, which PlaceholderScreens makes when the active
    /// scene has changed.
    /// </summary>
    public bool ShieldsIcon { get; private set; } = true;
    public bool EnergyIcon { get; private set; } = true;
    public bool GearsIcon { get; private set; } = true;
    public bool Hidden { get; private set; }

    public void SetLevel(int level) => Level = level;
    public void SetEventLevel(int wave, int level) => EventLevel = (wave, level);
    public void SetFloors(int countFloors) => Floors = countFloors;
    public void SetProgress(int count) => Progress = count;
    public void EnableProgress(bool enabled) => ProgressEnabled = enabled;
    public void ShowLevelLabel() => LabelShown = true;
    public void TurnOffShieldsIcon() => ShieldsIcon = false;
    public void TurnOffEnergyIcon() => EnergyIcon = false;
    public void TurnOffGearsIcon() => GearsIcon = false;
    public void Hide() => Hidden = true;
}
