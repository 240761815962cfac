namespace Chunkshot.Game.Level;

/// <summary>The live-event popup, filled for the reason it was opened.</summary>
public interface IEventPopup
{
    void Init(EventPopupState state);
}
