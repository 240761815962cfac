namespace Chunkshot.Game.UI;

/// <summary>A layer drawn over every screen (the debug menus) that takes the back key before the screens do.</summary>
public interface IBackKeyOverlay
{
    /// <summary>Closes what is up and says so; false leaves the back key to the screens.</summary>
    bool TakeBackKey();
}
