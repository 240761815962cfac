using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Turns a rotor about its up axis on unscaled time, so it keeps spinning through slow motion.</summary>
public sealed class RotorSpin : Behaviour
{
    public float TurnsPerSecond { get; set; } = 3f;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, Time.UnscaledDeltaTime * TurnsPerSecond * MathF.Tau);
}
