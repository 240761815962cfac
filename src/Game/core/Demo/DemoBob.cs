/*
 * Computes each frame's pose from the one stored in Start plus sines of the clock, never from the
 * previous frame, so the sway cannot drift away.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Demo;

/// <summary>An idle sway so the figures look alive.</summary>
internal sealed class DemoBob : Behaviour
{
    private Vector3 _base;
    private Quaternion _baseRotation;
    /// <summary>
    /// Radians added to the clock; different values keep figures out of step.
    /// </summary>
    public float Phase;

    protected override void Start()
    {
        _base = Transform.Position;
        _baseRotation = Transform.Rotation;
    }

    protected override void Update()
    {
        float t = Time.TimeSinceStart * 2.4f + Phase;
        // Abs turns the sine into hops of 0 to 0.06, so feet never sink below the base.
        Transform.Position = _base + new Vector3(0, MathF.Abs(MathF.Sin(t)) * 0.06f, 0);
        Transform.Rotation = _baseRotation * Quaternion.CreateFromYawPitchRoll(MathF.Sin(t * 0.5f) * 0.12f, 0, MathF.Sin(t) * 0.04f);
    }
}
