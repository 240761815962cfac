using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Activation;

/// <summary>A prop that rests kinematic until something wakes it; raises <see cref="Activated"/> once.</summary>
public abstract class RigidbodyActivatedBase : Behaviour
{
    public event Action? Activated;

    protected void OnActivated() => Activated?.Invoke();

    protected static void Wake(Rigidbody? body)
    {
        if (body == null) return;
        body.IsKinematic = false;
        body.UseGravity = true;
    }
}
