
namespace Chunkshot.Game.UI.Screens;

public sealed partial class LevelBar
{
    public void SetLevel(int level)
    {
        if (levelLabel is not null) levelLabel.Value = UiNeighbours.Text("levelbar_level", level);
    }

    public void SetEventLevel(int wave, int level)
    {
        if (levelLabel is not null) levelLabel.Value = UiNeighbours.Text("event_level_name", wave, level);
    }

    public void ShowLevelLabel() => levelLabel?.GameObject.SetActive(true);

    public void SetFloors(int countFloors)
    {
        _countFloors = countFloors;
        _progress?.Setup(countFloors);
    }

    /// <summary>Lights the first points now, or once the row is shown.</summary>
    public void SetProgress(int count)
    {
        if (_progressParent is not null && _progressParent.GameObject.ActiveSelf) _progress?.SetProgress(count);
        else _delayedProgress = count;
    }

    public void EnableProgress(bool enabled)
    {
        _progressParent?.GameObject.SetActive(enabled);
        if (enabled && _delayedProgress != -1) _progress?.SetProgress(_delayedProgress);
    }

    /// <summary>Shows or hides the settings / pause button; it never shows when neither screen it opens exists.</summary>
    public void ShowPause(bool isShow) => _buttonPause?.GameObject.SetActive(isShow && CanOpenEither());

    public void SetSettingsButtonActive(bool active) => _iconSettings?.SetActive(active);

    private void SetIcons(bool settings, bool pause)
    {
        _iconSettings?.SetActive(settings);
        _iconPause?.SetActive(pause);
        _buttonPause?.GameObject.SetActive((settings || pause) && CanOpenEither());
    }

    private bool IsPauseButtonShown => _buttonPause is not null && _buttonPause.GameObject.ActiveInHierarchy;

    private static bool CanOpenEither() =>
        ScreenManager.Instance is not { } m || m.HasTemplate(UIScreens.SettingsScreen) || m.HasTemplate(UIScreens.PauseScreen);

    public void OnPauseButton()
    {
        var manager = ScreenManager.Instance;
        if (manager is null) return;
        if (manager.IsScreenShown(UIScreens.MainMenu))
        {
            UiNeighbours.LogClick("MainMenu", "Settings");
            manager.Show(UIScreens.SettingsScreen);
            return;
        }
        UiNeighbours.LogClick("Ingame", "Settings");
        // A pause with no screen over it could never be lifted.
        if (manager.Show(UIScreens.PauseScreen) is not null) UiNeighbours.PauseGame();
    }

    /// <summary>The bar holds the back key beneath every popup: in play it pauses, on the menu it opens the settings.</summary>
    public override bool TakesBackKey => true;

    /// <summary>The back key pauses (or opens the settings) while the button is up; otherwise nothing.</summary>
    public override void OnBack()
    {
        if (IsPauseButtonShown) OnPauseButton();
    }
}
