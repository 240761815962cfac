using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// The enabled virtual cameras of one host, with the order they were activated in, so a brain can
/// pick the one with the highest priority and, among equals, the one activated last.
/// </summary>
public sealed class VirtualCameraRegistry : IEngineSystem
{
    private readonly List<VirtualCamera> _cameras = new();
    private int _stamp;

    public static VirtualCameraRegistry? Current => EngineHost.Current?.GetSystem<VirtualCameraRegistry>();

    public static VirtualCameraRegistry Of(EngineHost host) =>
        host.GetSystem<VirtualCameraRegistry>() ?? host.AddSystem(new VirtualCameraRegistry());

    public IReadOnlyList<VirtualCamera> Cameras => _cameras;

    internal void Add(VirtualCamera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
        Touch(camera);
    }

    internal void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    internal void Touch(VirtualCamera camera) => camera.ActivationStamp = ++_stamp;

    /// <summary>The enabled camera with the highest priority; ties go to the most recently activated.</summary>
    public VirtualCamera? Highest()
    {
        VirtualCamera? best = null;
        foreach (var c in _cameras)
        {
            if (best is null || c.Priority > best.Priority ||
                (c.Priority == best.Priority && c.ActivationStamp > best.ActivationStamp))
                best = c;
        }
        return best;
    }

    public void OnShutdown() => _cameras.Clear();
}
