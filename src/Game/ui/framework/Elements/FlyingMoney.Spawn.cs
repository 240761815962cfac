/*
 * Creates one item of a stream and removes it on arrival. Spawn runs from the delayed callbacks of
 * StartFly and combines two movements: the item travels to the target while its first child bursts
 * outwards and is drawn back to the item's centre. The sequence's last callback calls Arrive,
 * which undoes the count and list entry made by Spawn.
 */
using System.Numerics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.UI.Elements;

public sealed partial class FlyingMoney
{
    private const float BurstRadius = 250f;

    private void Spawn(int i, Transform canvas, Vector2 start, Vector2 target)
    {
        // OnDestroy completes the waiting sequences, which runs their callbacks; this check keeps
        // them from creating items during teardown.
        if (_destroying || _flyMoneyPrefab is null) return;
        float t = _totalDuration;
        var item = GameObject.Instantiate(_flyMoneyPrefab, canvas);
        _flyObjects.Add(item);
        var tr = item.Transform;
        tr.LocalPosition = new Vector3(start, -i - 500f);
        tr.LocalScale = Vector3.One;
        tr.LocalRotation = Quaternion.CreateFromYawPitchRoll(SharedRandom.Value > 0.5f ? 0f : MathF.PI, 0f, 0f);
        var u = SharedRandom.InsideUnitCircle;
        var child = tr.ChildCount > 0 ? tr.GetChild(0) : null;
        if (child is not null) child.LocalPosition = new Vector3(u * _spawnRadius, child.LocalPosition.Z);

        var flight = Tweens.Sequence();
        // With a duration of 1.4 s, the flight starts at 0.28 s and takes 1.12 s, landing just as
        // Arrive is called.
        flight.Insert(0.2f * t, tr.TweenLocalMove(new Vector3(target, tr.LocalPosition.Z), 0.8f * t).SetEase(Ease.InSine));
        flight.Insert(0.8f * t, tr.TweenScale(0.5f, 0.2f * t).SetEase(Ease.InOutSine));
        if (child is not null)
        {
            flight.Insert(0.15f * t, child.TweenLocalMove(new Vector3(u * BurstRadius, 0f), 0.4f * t).SetEase(Ease.InOutSine));
            flight.Insert(0.95f * t, child.TweenLocalMove(Vector3.Zero, 0.05f * t).SetEase(Ease.InSine));
        }
        flight.InsertCallback(t, () => Arrive(item));
        Track(flight);
        _activeSequencesCount++;
        ElementAppearedAction?.Invoke();
    }

    private void Arrive(GameObject item)
    {
        if (item.IsAlive()) GameObject.Destroy(item);
        _flyObjects.Remove(item);
        _activeSequencesCount--;
        ElementDestroyedAction?.Invoke();
        // The count covers items already spawned, not those still waiting for their turn.
        if (_activeSequencesCount == 0) AllElementsDestroyed?.Invoke();
    }
}
