/*
 * Shows the helicopters in the shared grid, sorted by the order from the remote configuration.
 * Show moves the camera through the base first and then builds the cells, while their first state
 * comes from the video unlock base class.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The helicopters screen: every helicopter in the reward order, the first one leading; owned ones chosen, skipped ones unlocked by a video.</summary>
public sealed class HelicopterCustomiseScreen : VideoUnlockGridScreen
{
    protected override string ScreenReportName => ScreenName;

    public const string ScreenName = "helicopter_customize_screen";

    public override UIScreens GetScreenType() => UIScreens.HelicopterCustomiseScreen;
    protected override string CameraIn => "HelicopterIn";
    protected override string CameraInWide => "HelicopterIn43";
    protected override string CameraOut => "HelicopterOut";

    public override void Show()
    {
        base.Show();
        BuildGrid(Helicopters(), FirstState);
    }

    public static List<HelicopterSkinInfoCustomizeAdapter> Helicopters()
    {
        var order = RemoteConfigWrapper.HelicopterSkinsOrder;
        // With an order of 5, 3 the ids 1, 3, 5, 7 get the keys -1, 1, 0 and int.MaxValue, giving
        // 1, 5, 3, 7. Unlisted ones keep their incoming order at the end.
        int Key(int id) => id == 1 ? -1 : order.IndexOf(id) is var at and >= 0 ? at : int.MaxValue;
        return GlobalSettings.GetHelicopterInfos().OrderBy(h => Key(h.Id)).Select(h => new HelicopterSkinInfoCustomizeAdapter(h)).ToList();
    }
}
