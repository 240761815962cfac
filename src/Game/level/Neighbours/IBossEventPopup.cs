namespace Chunkshot.Game.Level;

/// <summary>The boss-event popup, filled for the state it was opened in.</summary>
public interface IBossEventPopup
{
    void Init(BossEventPopupState state);
}
