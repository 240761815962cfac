using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>
/// The lobby's flyer on its path: it jumps to a step's mark and hovers, or flies from the mark before its target
/// step to the target and stops there, raising <see cref="EventAnimationFinishedEvent"/>. Passing a mark is the
/// path's step event (<see cref="OnAnimationEvent"/>).
/// </summary>
public sealed class EventAnimatorController : Behaviour
{
    public const float Speed = 9f;

    private int _path;
    private int _mark;
    private bool _isFlight;
    private bool _finishedRaised;
    private Transform? _rotor;

    public int StepIndex { get; private set; }
    public int PathIndex => _path;
    public bool IsFlight => _isFlight;
    /// <summary>The mark the flyer flies toward (or stands at).</summary>
    public int Mark => _mark;

    public void Attach(Transform rotor) => _rotor = rotor;

    public void JumpTo(int path, int step)
    {
        _path = path;
        StepIndex = step;
        _mark = Math.Clamp(step, 0, EventLobbyPaths.MarkCount - 1);
        _isFlight = false;
        _finishedRaised = false;
        Transform.Position = EventLobbyPaths.Mark(_path, _mark);
        Face(EventLobbyPaths.Mark(_path, Math.Min(_mark + 1, EventLobbyPaths.MarkCount - 1)));
    }

    public void FlightTo(int path, int step)
    {
        JumpTo(path, Math.Max(0, step - 1));
        FlightToOnSamePath(step);
    }

    public void FlightToOnSamePath(int step)
    {
        StepIndex = step;
        _mark = Math.Clamp(step, 0, EventLobbyPaths.MarkCount - 1);
        _isFlight = true;
        _finishedRaised = false;
    }

    /// <summary>The step event of a mark: the target's stops the flyer.</summary>
    public void OnAnimationEvent(int eventId)
    {
        if (eventId != StepIndex || _finishedRaised) return;
        _isFlight = false;
        _finishedRaised = true;
        GlobalEventDispatcher.Instance.Dispatch(new EventAnimationFinishedEvent());
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        if (_rotor != null) _rotor.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, dt * 20f);
        var target = EventLobbyPaths.Mark(_path, _mark);
        // A gentle hover while standing.
        if (!_isFlight)
        {
            Transform.Position = target + new Vector3(0, MathF.Sin(Time.UnscaledTime * 2f) * 0.25f, 0);
            return;
        }
        var to = target - Transform.Position;
        float step = Speed * dt;
        if (to.Length() <= step)
        {
            Transform.Position = target;
            OnAnimationEvent(_mark);
            return;
        }
        Transform.Position += Vector3.Normalize(to) * step;
        Face(target);
    }

    private void Face(Vector3 point)
    {
        var flat = new Vector3(point.X - Transform.Position.X, 0, point.Z - Transform.Position.Z);
        if (flat.LengthSquared() < 1e-4f) return;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(flat.X, flat.Z));
    }
}
