namespace Chunkshot.Game.UI;

/// <summary>The currency headers a screen can instantiate into itself from the UI mapping; there is no 0.</summary>
public enum UIComponents
{
    Money = 1,
    Gears = 2,
    Energy = 3,
    Shield = 4,
}
