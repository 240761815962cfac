using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The outfits and helicopters screens: owned items are chosen, skipped rewards unlocked by a video and chosen at once.</summary>
public abstract class VideoUnlockGridScreen : CustomizeGridScreen
{
    /// <summary>The screen named in the item reports.</summary>
    protected abstract string ScreenReportName { get; }

    public static CustomizeGridElementState FirstState(ISkinInfoCustomizeAdapter a) =>
        a.IsSelected() ? CustomizeGridElementState.Selected
        : a.IsAvailableForAds() ? CustomizeGridElementState.AvailableForAds
        : a.IsOpen() ? CustomizeGridElementState.Open
        : CustomizeGridElementState.Closed;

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
        cell.SkinInfo?.SetOwned(SourceType.Ads, ScreenReportName);
        cell.SkinInfo?.Select();
    }

    public override void Close()
    {
        if (IsClosing) return;
        ClearGrid();
        base.Close();
    }
}
