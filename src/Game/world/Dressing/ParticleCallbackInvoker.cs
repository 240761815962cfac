/*
 * Relays the particle system's stop event, subscribing on enable and unsubscribing on disable, so
 * a disabled object raises nothing.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Dressing;

/// <summary>Tells its listeners when the particle system on its object has stopped.</summary>
public class ParticleCallbackInvoker : Behaviour
{
    private ParticleSystem? _system;

    public event Action? OnParticleSystemStop;

    protected override void OnEnable()
    {
        // Looked up on each enable and kept, so OnDisable unsubscribes from the same system;
        // without one, nothing is raised.
        _system = GetComponent<ParticleSystem>();
        if (_system != null) _system.Stopped += Raise;
    }

    protected override void OnDisable()
    {
        if (_system != null) _system.Stopped -= Raise;
        _system = null;
    }

    private void Raise() => OnParticleSystemStop?.Invoke();
}
