/*
 * Keeps a list of move slots and advances each occupied one by the frame time. Mover registers on
 * enable and unregisters on disable; Update passes the frame time to Step, which writes the local
 * pose and calls the owner's Finish once progress reaches 1. Freed slots stay in the list for the
 * next Register.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Steps every enabled mover; at the end it holds the finish pose and raises the mover's event every frame until disabled.</summary>
public sealed class MoverService : IDestroyBossModeService
{
    private readonly List<MoverData> _datas = new();

    public IReadOnlyList<MoverData> Datas => _datas;

    public void Init() { }

    public void DeInit() { }

    public void Register(Mover owner, AnimationCurve curve, Vector3 startPosition, Quaternion startRotation, Vector3 finishPosition, Quaternion finishRotation, float time)
    {
        var slot = _datas.FirstOrDefault(d => d.IsEmpty);
        if (slot == null) _datas.Add(slot = new MoverData());
        slot.IsEmpty = false;
        slot.Owner = owner;
        slot.Transform = owner.Transform;
        slot.Progress = 0f;
        // A time of 2 gives speed 0.5, so a 0.1 second step adds 0.05 progress; a zero or negative
        // time gives infinity and reaches the finish pose on the first step.
        slot.Speed = time > 0f ? 1f / time : float.PositiveInfinity;
        slot.StartPosition = startPosition;
        slot.FinishPosition = finishPosition;
        slot.StartRotation = startRotation;
        slot.FinishRotation = finishRotation;
        slot.Curve = curve;
    }

    public void Unregister(Mover owner)
    {
        var slot = _datas.FirstOrDefault(d => !d.IsEmpty && d.Owner == owner);
        if (slot == null) return;
        slot.IsEmpty = true;
        slot.Owner = null;
        slot.Transform = null;
    }

    public void Update() => Step(Time.DeltaTime);

    public void Step(float dt)
    {
        // Loops over a copy because Finish runs handlers that may enable another mover and so add
        // a slot; the slots themselves are shared, so one freed meanwhile is skipped as empty.
        foreach (var d in _datas.ToArray())
        {
            if (d.IsEmpty || d.Transform == null) continue;
            d.Progress += d.Speed * dt;
            if (d.Progress < 1f)
            {
                float e = d.Curve?.Evaluate(d.Progress) ?? d.Progress;
                d.Transform.LocalPosition = d.StartPosition + (d.FinishPosition - d.StartPosition) * e;
                d.Transform.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(d.StartRotation, d.FinishRotation, e));
                continue;
            }
            d.Transform.LocalPosition = d.FinishPosition;
            d.Transform.LocalRotation = d.FinishRotation;
            d.Owner?.Finish();
        }
    }
}
