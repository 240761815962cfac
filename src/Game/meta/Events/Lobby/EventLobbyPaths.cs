using System.Numerics;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>
/// The flight paths over the night city: each has marks 0 to 11, mark n being step n (mark 0 the approach, mark 11
/// the finishing mark after step 10). Paths wind around the city's centre, each starting on its own side.
/// </summary>
public static class EventLobbyPaths
{
    public const int PathCount = 2;
    public const int MarkCount = LobbyScenario.StepsPerPath + 2;
    public const float FlightHeight = 16f;
    public const float RoofHeight = 9f;
    private const float Radius = 46f;

    public static Vector3 Mark(int path, int mark)
    {
        float start = path * MathF.PI;
        float angle = start + mark * (MathF.PI * 1.25f / (MarkCount - 1));
        // A gentle weave in and out, so the route reads as a flight between blocks rather than a circle.
        float radius = Radius + (mark % 2 == 0 ? -6f : 6f);
        return new Vector3(MathF.Sin(angle) * radius, FlightHeight, MathF.Cos(angle) * radius);
    }

    /// <summary>The rooftop a step's dummies stand on: below the mark, a little toward the city's centre.</summary>
    public static Vector3 Roof(int path, int step)
    {
        var mark = Mark(path, step);
        var inward = Vector3.Normalize(new Vector3(-mark.X, 0, -mark.Z));
        return new Vector3(mark.X, RoofHeight, mark.Z) + inward * 9f;
    }
}
