using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.World;

/// <summary>An energy sphere the test collects by hand; remembers where it was told to bounce.</summary>
internal sealed class FakeEnergySphere : Behaviour, IEnergySphere
{
    public event Action? Collected;

    public Vector3? BasePosition { get; private set; }

    public void Init(Vector3 basePosition) => BasePosition = basePosition;

    public void Collect() => Collected?.Invoke();
}
