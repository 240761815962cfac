/*
 * Sways a lobby gunman in place until the first Explode call, then throws him through the air for
 * 2.5 seconds and deactivates his object. Explode only sets the velocity, spin and timer; Update
 * does the moving. Both phases use unscaled time, so the game's time scale does not affect them.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>One gunman on a lobby rooftop: idles (a small sway) until a blast throws him spinning off the roof.</summary>
public sealed class TerroristDummy : Behaviour
{
    private Vector3 _velocity;
    private Vector3 _spin;
    private float _flying;

    public bool Exploded { get; private set; }

    public void Explode(float impulse, Vector3 bombPosition)
    {
        if (Exploded) return;
        Exploded = true;
        var away = Transform.Position + new Vector3(0, 1f, 0) - bombPosition;
        // A bomb exactly at the raised point would give Normalize a zero vector and so NaN;
        // straight up is used instead.
        if (away.LengthSquared() < 1e-4f) away = Vector3.UnitY;
        // An impulse of 80 gives 16 units per second away from the bomb, plus 8 upwards.
        _velocity = Vector3.Normalize(away) * impulse * 0.2f + new Vector3(0, 8f, 0);
        _spin = new Vector3(5f, 3f, 7f);
        _flying = 2.5f;
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        if (!Exploded)
        {
            // The X position shifts the phase, so gunmen standing side by side do not sway in
            // step.
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + MathF.Sin(Time.UnscaledTime * 1.5f + Transform.Position.X) * 0.25f);
            return;
        }
        if (_flying <= 0f) return;
        _flying -= dt;
        _velocity += new Vector3(0, -20f, 0) * dt;
        Transform.Position += _velocity * dt;
        Transform.LocalRotation *= Quaternion.CreateFromYawPitchRoll(_spin.Y * dt, _spin.X * dt, _spin.Z * dt);
        if (_flying <= 0f) GameObject.SetActive(false);
    }
}
