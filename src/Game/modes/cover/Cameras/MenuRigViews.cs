using System.Numerics;
using Chunkshot.Game.Gameplay.Cameras;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The menu camera's views on a cover, destroy-boss or boss rig, as offsets from the pose the level start
/// gives it (the camera there looks along the pose's forward, at the hostage or the boss). The popups keep
/// the classic scene's names and triggers; only the views differ.
/// </summary>
public static class MenuRigViews
{
    /// <summary>The menu view is the pose itself.</summary>
    public static readonly MainCameraView Menu = new(Vector3.Zero, 0f);

    /// <summary>The guns popup: a little nearer and lower, the level's scene behind the gun's name.</summary>
    public static readonly MainCameraView Shop = new(new Vector3(0f, -0.4f, 1.5f), 3f);

    /// <summary>The outfits popup: a step back, the same target in view.</summary>
    public static readonly MainCameraView Character = new(new Vector3(0f, 0.3f, -1.2f), 0f);

    /// <summary>The menu helicopter hovers above and beyond what the pose looks at, where nothing of the level stands.</summary>
    public static readonly Vector3 HelicopterSpot = new(0f, 8f, 10f);

    /// <summary>Level, below and behind the helicopter, as in the classic scene.</summary>
    public static readonly MainCameraView Helicopter = MainCameraViews.Helicopter with { Position = HelicopterSpot + MainCameraViews.Helicopter.Position - MainCameraViews.HelicopterSpot };

    public static readonly MainCameraView HelicopterSquare = MainCameraViews.HelicopterSquare with { Position = HelicopterSpot + MainCameraViews.HelicopterSquare.Position - MainCameraViews.HelicopterSpot };

    /// <summary>The popups' moves on a rig.</summary>
    public static IReadOnlyList<MenuCloseUp> CloseUps { get; } =
    [
        MenuCloseUps.Shop with { Tall = Shop, Square = MainCameraClips.Cut(Shop, true) },
        MenuCloseUps.Character with { Tall = Character, Square = Character, ShowsFigure = false },
        MenuCloseUps.Helicopter with { Tall = Helicopter, Square = HelicopterSquare },
    ];
}
