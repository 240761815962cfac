/*
 * Provides the headless host that world tests run in, along with box props for them. The event
 * dispatcher is shared by the whole process, so it is cleared both on creation and on disposal to
 * keep listeners from reaching the next test.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Tests.World;

/// <summary>A headless host with physics props made on demand; restores the switches it may touch.</summary>
internal sealed class WorldScope : IDisposable
{
    /// <summary>
    /// Captured before the test body runs, so Dispose restores whatever was set beforehand.
    /// </summary>
    private readonly bool _halfPieces = GlobalSettings.PerformanceHalfPieces;
    private readonly bool _glass = GlobalSettings.GlassEnabled;

    public WorldScope()
    {
        Host = TestHost.Create();
        GlobalEventDispatcher.Instance.Clear();
    }

    public TestHost Host { get; }

    /// <summary>A box with a collider and a resting (kinematic) body.</summary>
    public static GameObject Box(string name, Vector3 position, int layer, bool kinematic = true, float size = 1f)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = new Vector3(size);
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        // Gravity is the opposite of kinematic: passing false gives a box that falls.
        body.UseGravity = !kinematic;
        return go;
    }

    public void Dispose()
    {
        GlobalSettings.PerformanceHalfPieces = _halfPieces;
        GlobalSettings.GlassEnabled = _glass;
        GlobalEventDispatcher.Instance.Clear();
        Host.Dispose();
    }
}
