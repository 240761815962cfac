/*
 * Tests small scene components, each in a fresh host: signals parsed from text, timed destruction,
 * turning away from the camera, and spawning at a point. The camera tests use a DataScope instead,
 * and must build the scene and initialise SceneLinks before the main camera transform can be read.
 * Components act on frames, so the tests run the host between arranging and asserting.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Tests.Core.DataHub;

namespace Chunkshot.Game.Tests.Core.SceneHelpers;

public class SceneHelpersTests
{
    /// <summary>
    /// Text may be a member's name or its number, so "BossStartGame" and "4" must give the same
    /// signal. The sender is checked along with the type.
    /// </summary>
    [Theory]
    [InlineData("BossStartGame", SignalHandler.Type.BossStartGame)]
    [InlineData("4", SignalHandler.Type.BossStartGame)]
    [InlineData("10", SignalHandler.Type.CoverShowAimMarker)]
    public void SignalsParseByNameOrNumber(string text, SignalHandler.Type expected)
    {
        using var host = TestHost.Create();
        var handler = new GameObject("Cutscene").AddComponent<SignalHandler>();
        var got = new List<(SignalHandler, SignalHandler.Type)>();
        handler.SignalReceived += (s, t) => got.Add((s, t));
        handler.OnSignalReceived(text);
        Assert.Equal(new[] { (handler, expected) }, got);
    }

    /// <summary>
    /// Plain .NET enum parsing would accept "11", "-1" and the comma-separated pair, since it takes
    /// undefined numbers and combines names. These rows hold the handler to one defined member,
    /// spelled in its exact case.
    /// </summary>
    [Theory]
    [InlineData("bossstartgame")]
    [InlineData("11")]
    [InlineData("-1")]
    [InlineData("BossStartGame, CoverEndGame")]
    [InlineData("")]
    public void UnknownSignalsDoNothing(string text)
    {
        using var host = TestHost.Create();
        var handler = new GameObject("Cutscene").AddComponent<SignalHandler>();
        int calls = 0;
        handler.SignalReceived += (_, _) => calls++;
        handler.OnSignalReceived(text);
        new GameObject("Quiet").AddComponent<SignalHandler>().OnSignalReceived("4"); // no listener: nothing to call
        Assert.Equal(0, calls);
    }

    [Fact]
    public void LifetimeCountsScaledTime()
    {
        using var host = TestHost.Create();
        Time.TimeScale = 0.5f;
        try
        {
            var spark = new GameObject("Spark");
            spark.AddComponent<Lifetime>().LifeTime = 0.5f;
            // At half speed 0.95 s of running counts as 0.475 s, just short of the 0.5 s lifetime;
            // the further 0.1 s brings it to 0.525 s.
            host.RunSeconds(0.95f);
            Assert.False(spark.IsDestroyed);
            host.RunSeconds(0.1f);
            Assert.True(spark.IsDestroyed);
        }
        finally { Time.TimeScale = 1f; }
    }

    [Fact]
    public void DisablingALifetimeDestroysItsObject()
    {
        using var host = TestHost.Create();
        var spark = new GameObject("Spark");
        var lifetime = spark.AddComponent<Lifetime>();
        lifetime.LifeTime = 100f;
        // One frame runs first so the component is live before it is disabled. The 100 s lifetime
        // rules out expiry as the cause of the destruction.
        host.RunFrames(1);
        lifetime.Enabled = false;
        host.RunFrames(1);
        Assert.True(spark.IsDestroyed);
    }

    /// <summary>
    /// The camera heights are extreme on purpose: with the camera at (0, 500, 1) the board at (1,
    /// 0, 1) must face (1, 0, 0), as if both were level.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 10f)]
    [InlineData(0f, 500f, 1f)]
    [InlineData(3f, -40f, -2f)]
    public void HorizontalTurningStaysUprightAndFacesAway(float x, float y, float z)
    {
        using var scope = new DataScope();
        scope.BuildScene();
        Data.SceneLinks.Init(GameMode.AroundTower);
        var camera = Data.SceneLinks.MainCameraTransform!;
        camera.Position = new Vector3(x, y, z);

        var board = new GameObject("Board");
        board.Transform.Position = new Vector3(1f, 0f, 1f);
        board.AddComponent<RotationToCamera>();
        scope.Host.RunFrames(1);

        // An up vector with Y equal to 1 means no tilt at all.
        Assert.Equal(1f, board.Transform.Up.Y, 4);
        var away = board.Transform.Position - camera.Position;
        var flatAway = Vector3.Normalize(away with { Y = 0 });
        // The dot product of two unit vectors is 1 only when they point the same way.
        Assert.Equal(1f, Vector3.Dot(board.Transform.Forward, flatAway), 3);
    }

    [Fact]
    public void BillboardFacesStraightAway()
    {
        using var scope = new DataScope();
        scope.BuildScene();
        Data.SceneLinks.Init(GameMode.AroundTower);
        var camera = Data.SceneLinks.MainCameraTransform!;
        camera.Position = new Vector3(0f, 10f, -10f);
        var board = new GameObject("Board");
        board.AddComponent<RotationToCamera>().RotateOnlyHorizontally = false;
        scope.Host.RunFrames(1);
        // The board stays at the origin, so away from the camera is simply the negated camera
        // position, here (0, -0.71, 0.71). A board turning only horizontally would score about
        // 0.71 instead of 1.
        Assert.Equal(1f, Vector3.Dot(board.Transform.Forward, Vector3.Normalize(-camera.Position)), 3);
    }

    [Fact]
    public void SpawnPointPlacesACopyAtItsPoint()
    {
        using var host = TestHost.Create();
        var template = Templates.BuildDetached(() => new GameObject("Crate"));
        var point = new GameObject("Point").Transform;
        point.Position = new Vector3(2, 3, 4);
        point.EulerAngles = new Vector3(0, 90, 0);
        var parent = new GameObject("Chunk").Transform;
        // The parent is offset so that world and local placement differ: a copy placed at the
        // point's values in local space would land at (12, 3, 4), not (2, 3, 4).
        parent.Position = new Vector3(10, 0, 0);

        var copy = new SpawnPoint(point, template).Spawn(parent)!;
        Assert.Same(parent, copy.Transform.Parent);
        Assert.True(Vector3.Distance(new Vector3(2, 3, 4), copy.Transform.Position) < 1e-4f);
        Assert.Equal(90f, copy.Transform.EulerAngles.Y, 2);
        // A default spawn point has neither point nor template, and gives null rather than
        // throwing.
        Assert.Null(new SpawnPoint().Spawn(parent));
    }
}
