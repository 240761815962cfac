/*
 * Checks the geometry of SmoothPath on a near-circle and a straight line whose answers are known
 * in advance. Positions along a path come in three units: distance along it, a 0 to 1 share of its
 * length, or a waypoint index with a fraction. Looped paths wrap positions out of range and open
 * ones clamp them. Other tests cover the cached length, roll, the object's transform, unit
 * conversion, the closest point and paths with too few waypoints to have a length.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Cameras;

public class SmoothPathTests : CameraFixture
{
    /// <summary>
    /// The circumference of the true circle, about 62.83. The path is made of Bezier arcs and only
    /// comes close to it, so comparisons need some tolerance.
    /// </summary>
    private const float CircleLength = 2f * MathF.PI * 10f;

    // Looped circle of radius 10 (first point +X, then +Z, -X, -Z) and an open line from z 0 to z 10.
    public static TheoryData<bool, PathPositionUnits, float, Vector3> Positions => new()
    {
        { true, PathPositionUnits.Distance, 0f, new Vector3(10, 0, 0) },
        { true, PathPositionUnits.Distance, CircleLength / 4f, new Vector3(0, 0, 10) },
        { true, PathPositionUnits.Distance, CircleLength / 2f, new Vector3(-10, 0, 0) },
        { true, PathPositionUnits.Distance, CircleLength * 1.25f, new Vector3(0, 0, 10) }, // wraps past the end
        { true, PathPositionUnits.Distance, -CircleLength / 4f, new Vector3(0, 0, -10) },  // and before the start
        { true, PathPositionUnits.Normalized, 0.75f, new Vector3(0, 0, -10) },
        { true, PathPositionUnits.Normalized, 1f, new Vector3(10, 0, 0) },
        { true, PathPositionUnits.PathUnits, 3f, new Vector3(0, 0, -10) },
        { true, PathPositionUnits.PathUnits, 4.5f, new Vector3(7.071f, 0, 7.071f) },
        { false, PathPositionUnits.Distance, 2.5f, new Vector3(0, 0, 2.5f) },
        { false, PathPositionUnits.Distance, 7f, new Vector3(0, 0, 7) },
        { false, PathPositionUnits.Distance, 12f, new Vector3(0, 0, 10) },  // clamps at the end
        { false, PathPositionUnits.Distance, -3f, new Vector3(0, 0, 0) },   // and at the start
        { false, PathPositionUnits.Normalized, 0.5f, new Vector3(0, 0, 5) },
        { false, PathPositionUnits.PathUnits, 1.5f, new Vector3(0, 0, 7.5f) },
    };

    /// <summary>
    /// On the loop, 4.5 path units wrap to 0.5 because four waypoints make a lap; halfway along the
    /// first arc, X and Z are both 10 * cos 45 = 7.071. On the line, 1.5 is midway between z 5 and
    /// z 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Positions))]
    public void EvaluatesPositionsAlongLoopedAndOpenPaths(bool looped, PathPositionUnits units, float position, Vector3 expected)
    {
        var path = looped ? MakeCircle(10f) : MakeLine();
        AssertNear(expected, path.EvaluatePosition(position, units), 0.05f);
    }

    [Fact]
    public void MeasuresTheLengthOfCurvedAndStraightPaths()
    {
        // The float 0.1 is a tolerance here, while the integer 3 on the next line is a number of
        // decimals.
        Assert.Equal(CircleLength, MakeCircle(10f).PathLength, 0.1f);
        Assert.Equal(10f, MakeLine().PathLength, 3);
    }

    [Fact]
    public void TheCachedLengthIsDroppedWhenAWaypointMoves()
    {
        var path = MakeLine();
        // Reading the length fills the cache, so the next steps can show whether it is dropped.
        Assert.Equal(10f, path.PathLength, 3);

        path.SetWaypoint(2, new PathWaypoint(new Vector3(0, 0, 20)));
        // The points 0, 5 and 20 still lie on one line, so the length is the distance between the
        // ends.
        Assert.Equal(20f, path.PathLength, 2);
        AssertNear(new Vector3(0, 0, 20), path.EvaluatePosition(1f, PathPositionUnits.Normalized));

        // Editing the array in place keeps the old measure until told.
        path.Waypoints[2] = new PathWaypoint(new Vector3(0, 0, 30));
        Assert.Equal(20f, path.PathLength, 2);
        // Waypoints hands out the array the path itself uses, so the edit reaches the curve but
        // not the stored measure. Code that edits the array in place must make this call
        // afterwards.
        path.InvalidateDistanceCache();
        Assert.Equal(30f, path.PathLength, 2);
    }

    [Fact]
    public void ExplicitTangentsAndRollShapeTheOrientation()
    {
        // The chunk data's own example: two waypoints, the second rolled 15 degrees.
        var path = new GameObject("rail").AddComponent<SmoothPath>();
        // Both tangents lie along the line between the points, so the path stays straight and 10
        // long even though they are short.
        path.Waypoints = new[]
        {
            new PathWaypoint(new Vector3(0, 0, 0), new Vector3(0, 0, 1), 0f),
            new PathWaypoint(new Vector3(0, 0, 10), new Vector3(0, 0, 1), 15f),
        };
        Assert.Equal(10f, path.PathLength, 3);
        // Roll runs from 0 to 15 between the waypoints, and the two halves mirror each other, so
        // the middle has 7.5.
        Assert.Equal(7.5f, path.EvaluateRoll(0.5f, PathPositionUnits.Normalized), 3);

        var end = path.EvaluateOrientation(1f, PathPositionUnits.PathUnits);
        AssertNear(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, end));
        // Roll turns about the heading, so forward stays +Z while up tilts to (-sin 15, cos 15,
        // 0), about (-0.259, 0.966, 0).
        var expectedUp = Vector3.Transform(Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 15f * Rotations.Deg2Rad));
        AssertNear(expectedUp, Vector3.Transform(Vector3.UnitY, end));
    }

    [Fact]
    public void FollowsItsTransformButMeasuresInLocalUnits()
    {
        var path = MakeLine();
        // A yaw of 90 turns the path's local +Z into world +X, so local (0, 0, 5) lands at 100 + 5
        // on X.
        path.Transform.SetPositionAndRotation(new Vector3(100, 0, 0), Rotations.Euler(0f, 90f, 0f));
        AssertNear(new Vector3(105, 0, 0), path.EvaluatePosition(5f, PathPositionUnits.Distance));
        AssertNear(Vector3.UnitX, path.EvaluateTangent(5f, PathPositionUnits.Distance));
        // Moving and turning the object leaves the measured length as it was.
        Assert.Equal(10f, path.PathLength, 3);
    }

    [Theory]
    [InlineData(PathPositionUnits.Distance, 0.3f)]
    [InlineData(PathPositionUnits.Normalized, 0.3f)]
    [InlineData(PathPositionUnits.PathUnits, 2.7f)]
    public void UnitsConvertBothWays(PathPositionUnits units, float position)
    {
        var path = MakeCircle(10f);
        // Distance is the go-between for the other units: 2.7 path units must come back as 2.7 and
        // name the same point. The Distance row converts a unit to itself, which must change
        // nothing.
        var distance = path.ConvertUnits(position, units, PathPositionUnits.Distance);
        Assert.Equal(position, path.ConvertUnits(distance, PathPositionUnits.Distance, units), 3);
        AssertNear(path.EvaluatePosition(position, units), path.EvaluatePosition(distance, PathPositionUnits.Distance), 1e-3f);
    }

    [Fact]
    public void FindsTheClosestPointOnThePath()
    {
        var line = MakeLine();
        // The point is 3 m to the side, and its nearest point on the line is straight across at z
        // 4.
        Assert.Equal(4f, line.FindClosestPosition(new Vector3(3, 0, 4), PathPositionUnits.Distance), 2);
        // A point beyond an open end gives the end itself, not a position further along the line.
        Assert.Equal(10f, line.FindClosestPosition(new Vector3(0, 0, 50), PathPositionUnits.Distance), 2);

        var circle = MakeCircle(10f);
        // The point lies above and outside the circle; the nearest place is (0, 0, 10), a quarter
        // of the way round.
        var quarter = circle.FindClosestPosition(new Vector3(0, 3, 25), PathPositionUnits.Normalized);
        Assert.Equal(0.25f, quarter, 2);
    }

    [Fact]
    public void EmptyAndSinglePointPathsStayPut()
    {
        // Without waypoints the path has length 0, and any position gives the object's own place.
        var path = new GameObject("empty").AddComponent<SmoothPath>();
        path.Transform.Position = new Vector3(1, 2, 3);
        Assert.Equal(0f, path.PathLength);
        AssertNear(new Vector3(1, 2, 3), path.EvaluatePosition(5f, PathPositionUnits.Distance));
        // The only waypoint is local, so it is added to the object's position: (1, 2, 3) + (0, 1,
        // 0).
        path.Waypoints = new[] { new PathWaypoint(new Vector3(0, 1, 0)) };
        AssertNear(new Vector3(1, 3, 3), path.EvaluatePosition(0.5f, PathPositionUnits.Normalized));
        // With no length to move along, any position is brought back to 0.
        Assert.Equal(0f, path.StandardizePosition(7f, PathPositionUnits.Distance));
    }
}
