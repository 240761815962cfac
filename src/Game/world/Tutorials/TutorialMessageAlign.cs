namespace Chunkshot.Game.World.Tutorials;

/// <summary>Where the tutorial bubble sits beside the point it shows.</summary>
public enum TutorialMessageAlign
{
    Left = 1,
    Center = 2,
    Right = 3,
}
