namespace Chunkshot.Game.Level;

/// <summary>The in-level bar: level label, one dot per floor, lit dots for progress, and a few icons.</summary>
public interface ILevelBar
{
    void SetLevel(int level);

    void SetEventLevel(int wave, int level);

    void SetFloors(int countFloors);

    void SetProgress(int count);

    void EnableProgress(bool enabled);

    void ShowLevelLabel();

    void TurnOffShieldsIcon();

    void TurnOffEnergyIcon();

    void TurnOffGearsIcon();

    /// <summary>Hides the bar for the whole level.</summary>
    void Hide();
}
