/*
 * Recomputes the camera's pose from the clock in each LateUpdate, so no error builds up between
 * frames.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Demo;

/// <summary>Holds the camera above the street and lets it breathe a little.</summary>
internal sealed class DemoCameraDrift : Behaviour
{
    private static readonly Vector3 Eye = new(0.5f, 5.2f, -9f);
    private static readonly Vector3 Target = new(0f, 2.2f, 12f);

    /// <summary>
    /// Both sines are zero at time 0, so the first pose is exactly Eye.
    /// </summary>
    protected override void Start() => Place(0);

    protected override void LateUpdate() => Place(Time.TimeSinceStart);

    private void Place(float t)
    {
        // Sways 0.8 sideways and 0.15 vertically.
        Transform.Position = Eye + new Vector3(MathF.Sin(t * 0.35f) * 0.8f, MathF.Sin(t * 0.5f) * 0.15f, 0);
        Transform.LookAt(Target);
    }
}
