/*
 * Builds the popup shown when energy runs out and connects its parts to a NotEnoughEnergyScreen on
 * the root. The frame, title, body and close cross come from EventUiParts, the buttons from UiKit.
 * Build only creates and assigns; listeners and final texts are set by the screen's Show.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Events;

/// <summary>The energy screen's template: the header with the energy icon, how to earn energy, the free-energy video and the way to the regular levels.</summary>
public static class NotEnoughEnergyScreenTemplate
{
    public const string Path = "UI/Screens/NotEnoughEnergyScreen";

    public static GameObject Build()
    {
        var (root, panel) = EventUiParts.Popup("NotEnoughEnergyScreen", new Vector2(920f, 1100f));
        var screen = root.AddComponent<NotEnoughEnergyScreen>();
        screen._headerText = EventUiParts.Title(panel, "", -100f, 76f);
        UiKit.Place(UiKit.Icon(panel, "EnergyIcon", Engine.UI.Icons.Energy, 200f), UiKit.Top, new Vector2(0f, -240f));
        screen._descriptionText = EventUiParts.Body(panel, "Description", "", -460f, 170f, 44f);
        // VideoButton returns the visual button and its reward handler separately: the first is
        // placed and supplies the label, the second is what the screen listens to. Show replaces
        // "+10" with the configured count.
        var (video, handler) = UiKit.VideoButton(panel, "FreeEnergyButton", "+10", new Vector2(560f, 170f), UiPalette.Blue, 72f);
        UiKit.Place(video.Button, UiKit.Bottom, new Vector2(0f, 250f));
        screen._freeEnergyButton = handler;
        screen._freeEnergyText = video.Label;
        var regular = UiKit.Button(panel, "PlayRegularLevelsButton", UiNeighbours.Text("play"), new Vector2(560f, 150f), UiPalette.Green, fontSize: 64f);
        UiKit.Place(regular.Button, UiKit.Bottom, new Vector2(0f, 60f));
        UiKit.Localise(regular.Label, "play");
        screen._playRegularLevelsButton = regular.Button;
        screen._closeButton = EventUiParts.Close(panel);
        return root;
    }
}
