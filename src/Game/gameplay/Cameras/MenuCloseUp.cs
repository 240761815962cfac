namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// One customization popup's camera move: its view on tall and on square screens, the triggers that move in
/// (the popup picks one by the screen's shape) and the one that moves back to the menu view.
/// </summary>
public sealed record MenuCloseUp(string Name, MainCameraView Tall, MainCameraView Square, string[] InTriggers, string OutTrigger, bool ShowsFigure = false)
{
    // Read every frame by the menu's camera watchers: made once, not joined at each read.
    public string InState { get; } = Name + "In";
    public string HoldState => Name;
    public string OutState { get; } = Name + "Out";

    public MainCameraView Cut(bool square) => square ? Square : Tall;
}
