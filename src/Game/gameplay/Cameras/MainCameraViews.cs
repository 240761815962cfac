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

    /// <summary>The guns popup: a little nearer and lower, the city's roofs behind the gun's name.</summary>
    public static readonly MainCameraView Shop = new(new Vector3(0f, 4.5f, -40f), 6f);

    /// <summary>The outfits popup: level and a little lower, so the showcased figure stands in the strip above the grid.</summary>
    public static readonly MainCameraView Character = new(new Vector3(0f, 4f, -42f), 0f);

    /// <summary>Where the player's figure stands facing the camera while the outfits popup is open (from the holder).</summary>
    public static readonly Vector3 CharacterShowcase = new(0f, 2.8f, 10f);

    /// <summary>The menu helicopter hovers high over the parent, above the menu view's top edge.</summary>
    public static readonly Vector3 HelicopterSpot = new(0f, 15f, -30f);

    /// <summary>Level, below and behind the helicopter: it shows in the strip between the title and the grid.</summary>
    public static readonly MainCameraView Helicopter = new(HelicopterSpot + new Vector3(0f, -4.2f, -13f), 0f);

    /// <summary>Squarer screens see less height: nearer and less far below, so the helicopter stays in that strip.</summary>
    public static readonly MainCameraView HelicopterSquare = new(HelicopterSpot + new Vector3(0f, -3.2f, -11f), 0f);
}
