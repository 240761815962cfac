using System.Numerics;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// The main camera's views, as offsets from the camera parent. In the menu the parent stands at the top
/// of the tower; in play it stands at the floor's base, and the camera looks into that floor from outside.
/// </summary>
public static class MainCameraViews
{
    /// <summary>Squarer screens come this much closer: not more, or the tower's corners sweep past the lens.</summary>
    public const float SquareScreenNearer = 0.9f;

    /// <summary>Wide and a little above the roof: the tower's top floors and the city around it.</summary>
    public static readonly MainCameraView Menu = new(new Vector3(0f, 6f, -46f), 10f);

    /// <summary>Just above an enemy's head, outside the floor, looking level into it.</summary>
    public static readonly MainCameraView Play = new(new Vector3(0f, 2.1f, -18.5f), 2f);

    /// <summary>Between two floors the camera rises a little and pulls back, so the next floor comes into view.</summary>
    public static readonly MainCameraView Transit = new(new Vector3(0f, 4.4f, -21f), 8f);

    /// <summary>Back and turned down toward the door, where the player falls.</summary>
    public static readonly MainCameraView Kill = new(new Vector3(-1f, 5f, -22.5f), 30f, 12f);

    /// <summary>
    /// Cottages: the parent stands over the yard's middle, well above the grass, and turns there; the camera
    /// circles at the yard's edge at eave height, looking down into the yard.
    /// </summary>
    public static readonly MainCameraView CottagesPlay = new(new Vector3(0f, -1.2f, -17f), 9f);

    public static readonly MainCameraView CottagesTransit = new(new Vector3(0f, 0.5f, -20f), 12f);

    public static readonly MainCameraView CottagesKill = new(new Vector3(-1f, -0.5f, -21f), 30f, 12f);
}
