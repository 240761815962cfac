namespace Chunkshot.Game.UI.Screens;

/// <summary>The booster's own part of the offer popup: what a video grants, what a decline reports, and its count.</summary>
public interface IBoosterTemplate
{
    void OnVideoSuccess();

    void OnCanceled();

    int GetCountForAds();

    bool HasCount();
}
