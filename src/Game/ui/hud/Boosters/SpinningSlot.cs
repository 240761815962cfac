using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// Turns an offer's picture about its upright axis at a steady rate (a quarter turn per period), drawn as the
/// picture's width following the turn, so a flat icon reads as a slowly spinning object.
/// </summary>
public sealed class SpinningSlot : Behaviour
{
    public float _quarterTurnSeconds = 4f;
    private float _angle;

    /// <summary>The turn so far, in degrees.</summary>
    public float Angle => _angle;

    protected override void Update()
    {
        if (_quarterTurnSeconds <= 0f) return;
        _angle = (_angle + 90f * Time.UnscaledDeltaTime / _quarterTurnSeconds) % 360f;
        float width = MathF.Max(0.35f, MathF.Abs(MathF.Cos(_angle * MathF.PI / 180f)));
        Transform.LocalScale = new System.Numerics.Vector3(width, 1f, 1f);
    }
}
