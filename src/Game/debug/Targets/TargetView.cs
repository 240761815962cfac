namespace Chunkshot.Game.Debug.Targets;

/// <summary>
/// What the window shows that a player could act on: focus and pause, the level, the open screens, the buttons
/// a click would reach, the enemies' heads, the point a showing tutorial asks to shoot and the traps a shot would set off (a destroy-boss level's gas tanks, the button of an obstacle holding a cover hostage).
/// </summary>
public sealed record TargetView(
    bool Focused,
    bool Paused,
    bool Playing,
    int Level,
    string[] Screens,
    TargetButton[] Buttons,
    TargetEnemy[] Enemies,
    TargetPixel? Pointed,
    TargetPixel[]? Traps = null);
