/*
 * Connects the menu's start button and its four entry buttons to their actions, and disconnects
 * them again. Show and Activate call SetupButtons, which works out the locks, picks the icons and
 * adds the handlers; Deactivate and the end of the close animation call CleanupButtons. The shared
 * _buttonsSet flag keeps the two in step whichever of these calls comes first. A tap on an entry
 * goes through Open, which logs the click and then asks the ScreenManager for the screen.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class MainMenu
{
    /// <summary>Which entries are open: the level test first, the ownership tests only once the level is reached.</summary>
    public (bool Garage, bool Looks, bool Guns) UnlockStates() => (
        GlobalSettings.IsHelicopterCustomiseOpen(),
        Var.CurrentLevel >= RemoteConfigWrapper.UnlockLevelOutfits && GlobalSettings.IsCharacterCustomizeOpen(),
        Var.CurrentLevel >= RemoteConfigWrapper.UnlockLevelGuns && GlobalSettings.IsGunCustomizeOpen());

    private void SetupButtons()
    {
        // Set-up and clean-up come in pairs, so a handler is never added twice.
        if (_buttonsSet) CleanupButtons();
        _buttonsSet = true;
        var (garage, looks, guns) = UnlockStates();
        // The row goes only when all three entries are locked; with one open, the others stay
        // visible with their locks. The map button is built outside the row, so this doesn't
        // affect it.
        _customizeUi?.SetActive(garage || looks || guns);
        SetupBottomButton(garageButton, "IconGarage", garage, OpenGarage, UIScreens.HelicopterCustomiseScreen);
        SetupBottomButton(lookButton, "IconLook", looks, OpenLook, UIScreens.CharactersScreen);
        SetupBottomButton(gunsButton, "IconGuns", guns, OpenGuns, UIScreens.GunsScreen);
        SetupBottomButton(_mapButton, "IconMissions", MapUnlock.IsOpen(Var.CurrentLevel, RemoteConfigWrapper.LevelsOnStage), OpenMap, UIScreens.MapHomeScreen);
        _startButton?.OnClick.AddListener(OnStartClick);
    }

    /// <summary>
    /// Must remove the same handlers SetupButtons adds. The early return makes a second call
    /// harmless, as when Deactivate is followed by the end of the close animation.
    /// </summary>
    private void CleanupButtons()
    {
        if (!_buttonsSet) return;
        _buttonsSet = false;
        garageButton?.Button?.OnClick.RemoveListener(OpenGarage);
        lookButton?.Button?.OnClick.RemoveListener(OpenLook);
        gunsButton?.Button?.OnClick.RemoveListener(OpenGuns);
        _mapButton?.Button?.OnClick.RemoveListener(OpenMap);
        _startButton?.OnClick.RemoveListener(OnStartClick);
    }

    /// <summary>A button whose screen this build cannot open is hidden rather than left doing nothing.</summary>
    private static void SetupBottomButton(LockableButton? button, string iconName, bool unlocked, Action handler, UIScreens screen)
    {
        if (button is null) return;
        // Without a ScreenManager there is nothing to ask, so the button stays visible.
        button.GameObject.SetActive(ScreenManager.Instance is not { } manager || manager.HasTemplate(screen));
        SetupBottomButtonAppearance(button, iconName);
        // The handler is added to locked entries too; the lock state reaches the button only
        // through SetLocked below.
        button.Button?.OnClick.AddListener(handler);
        button.SetLocked(!unlocked);
    }

    /// <summary>Under "Content/icon" only the variant named after the button and the shadow show; the mark goes.</summary>
    private static void SetupBottomButtonAppearance(LockableButton button, string iconName)
    {
        if (button.Transform.Find("Content/icon") is { } icons)
            for (int i = 0; i < icons.ChildCount; i++)
            {
                var child = icons.GetChild(i).GameObject;
                // For "IconGuns", the children "IconGuns" and "Shadow" stay on and the other three
                // variants go off. The names must match those MenuButtons.Lockable gives, or the
                // button shows only its shadow.
                child.SetActive(child.Name == iconName || child.Name == "Shadow");
            }
        button.Transform.Find("Content/Mark")?.GameObject.SetActive(false);
    }

    private void OpenGarage() => Open("Helicopter", UIScreens.HelicopterCustomiseScreen);
    private void OpenLook() => Open("Outfits", UIScreens.CharactersScreen);
    private void OpenGuns() => Open("Guns", UIScreens.GunsScreen);
    private void OpenMap() => Open("Map", UIScreens.MapHomeScreen);

    /// <summary>
    /// The click is logged even when there is no ScreenManager to show the screen.
    /// </summary>
    private static void Open(string element, UIScreens screen)
    {
        UiNeighbours.LogClick("MainMenu", element);
        ScreenManager.Instance?.Show(screen);
    }
}
