namespace Chunkshot.Game.Gameplay;

/// <summary>The aim cursor screens, which the end of a level takes away.</summary>
public interface IAimCursorScreens
{
    void Hide();
}
