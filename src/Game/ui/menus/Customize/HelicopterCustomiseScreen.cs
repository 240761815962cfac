using Chunkshot.Game.Config;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The helicopters screen: every helicopter in the reward order, the first one leading; owned ones chosen, skipped ones unlocked by a video.</summary>
public sealed class HelicopterCustomiseScreen : CustomizeGridScreen
{
    public const string ScreenName = "helicopter_customize_screen";

    public override UIScreens GetScreenType() => UIScreens.HelicopterCustomiseScreen;
    protected override string CameraIn => "HelicopterIn";
    protected override string CameraInWide => "HelicopterIn43";
    protected override string CameraOut => "HelicopterOut";

    public override void Show()
    {
        base.Show();
        BuildGrid(Helicopters(), CharactersScreen.FirstState);
    }

    public static List<HelicopterSkinInfoCustomizeAdapter> Helicopters()
    {
        var order = RemoteConfigWrapper.HelicopterSkinsOrder;
        int Key(int id) => id == 1 ? -1 : order.IndexOf(id) is var at and >= 0 ? at : int.MaxValue;
        return GlobalSettings.GetHelicopterInfos().OrderBy(h => Key(h.Id)).Select(h => new HelicopterSkinInfoCustomizeAdapter(h)).ToList();
    }

    protected override void Subscribe(CustomizeGridElement cell)
    {
        cell.Selected += OnGridElementSelected;
        cell.VideoWatchedSuccess += OnGridElementVideoSuccess;
    }

    public void OnGridElementSelected(CustomizeGridElement cell)
    {
        UnselectOthers(cell);
        cell.SkinInfo?.Select();
    }

    public void OnGridElementVideoSuccess(CustomizeGridElement cell)
    {
        UnselectOthers(cell);
        cell.SkinInfo?.SetOwned(SourceType.Ads, ScreenName);
        cell.SkinInfo?.Select();
    }

    public override void Close()
    {
        if (IsClosing) return;
        ClearGrid();
        base.Close();
    }
}
