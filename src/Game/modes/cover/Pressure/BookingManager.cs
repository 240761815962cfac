/*
 * Collects enemies from spawn and kill events and, on the first report that one has reached a
 * hostage, deals out standing places around that hostage. Init has to run before enemies spawn,
 * since the spawn events fill the set. The reach handler calls Book, which draws places one at a
 * time through TryNextPlace; a wider ring is made only when the queue of places is empty, so inner
 * places go first. DeInit drops the manager held in BookingState, and the next use of Instance
 * creates a fresh one.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Utils;
using Random = Chunkshot.Engine.Randomness.SharedRandom;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The live enemies of the level; once one has reached a hostage, every other one is sent to a standing
/// place on half rings in front of that hostage (5, 10, 15 ... places; only the innermost five draw guns).
/// </summary>
public sealed class BookingManager
{
    public const float CircleRadius = 1f;

    private readonly HashSet<EnemyRunnerController> _enemies = new();
    private readonly Queue<DestinationInfo> _freePlaces = new();
    /// <summary>
    /// Rings made so far, which sets the size of the next: 0 gives 5 places, 1 gives 10. Book does
    /// not reset it, so rings only grow outward.
    /// </summary>
    private int _circleIndex;
    private bool _listening;

    public readonly record struct DestinationInfo(Vector3 Position, bool DrawGun);

    public static BookingManager Instance => GameContext.Current.State<BookingState>().Instance ??= new BookingManager();

    public HashSet<EnemyRunnerController> Enemies => _enemies;

    public int CircleIndex => _circleIndex;

    public void Init()
    {
        // Keeps a repeated call from registering the handlers again. The flag stays set after a
        // reach event, so only StopListening opens the way for a new registration.
        if (_listening) return;
        _listening = true;
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemySpawnedEvent>(OnEnemySpawned);
        events.AddListener<EnemyKilled>(OnEnemyKilled);
        events.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
    }

    public static void DeInit()
    {
        // Read from the state, because the Instance getter would create a manager just to shut it
        // down.
        var state = GameContext.Current.State<BookingState>();
        state.Instance?.StopListening();
        state.Instance = null;
    }

    private void StopListening()
    {
        _listening = false;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<EnemySpawnedEvent>(OnEnemySpawned);
        events.RemoveListener<EnemyKilled>(OnEnemyKilled);
        events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
    }

    private void OnEnemySpawned(EnemySpawnedEvent e) => _enemies.Add(e.Enemy);

    private void OnEnemyKilled(EnemyKilled e) => _enemies.Remove(e.Enemy);

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e)
    {
        // Unsubscribed before booking, so a later reach does not book a second time.
        GlobalEventDispatcher.Instance.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        Book(e.Agent.Transform.Position, e.Agent.FallOffset, e.Agent.Transform.Rotation);
    }

    /// <summary>Sends every live enemy to the nearest free place around a hostage standing at <paramref name="hostage"/>.</summary>
    public void Book(Vector3 hostage, Vector3 fallOffset, Quaternion rotation)
    {
        while (_enemies.Count > 0)
        {
            if (!TryNextPlace(hostage, fallOffset, rotation, out var place)) break;
            EnemyRunnerController? nearest = null;
            var best = float.MaxValue;
            // The place picks its enemy, not the enemy its place; on equal distance the first one
            // met stays.
            foreach (var enemy in _enemies)
            {
                var d = Vector3.DistanceSquared(enemy.Transform.Position, place.Position);
                if (d >= best) continue;
                best = d;
                nearest = enemy;
            }
            if (nearest == null) break;
            nearest.SetCrowding(place.Position, place.DrawGun);
            // Gives each enemy a single place and lets the loop end.
            _enemies.Remove(nearest);
        }
        _enemies.Clear();
    }

    private bool TryNextPlace(Vector3 hostage, Vector3 fallOffset, Quaternion rotation, out DestinationInfo place)
    {
        if (_freePlaces.Count == 0) GenerateRing(hostage, fallOffset, rotation, _circleIndex * 5 + 5);
        // Still empty when no point of the new ring lay near the navigation mesh; false then ends
        // the booking.
        return _freePlaces.TryDequeue(out place);
    }

    private void GenerateRing(Vector3 hostage, Vector3 fallOffset, Quaternion rotation, int count)
    {
        _circleIndex++;
        var ring = _circleIndex;
        var kept = new List<Vector3>(count);
        foreach (var point in RingPoints(hostage + fallOffset, rotation, ring, count))
        {
            var jitter = Vector3.Zero;
            if (ring > 1)
            {
                var r = Random.OnUnitSphere * 0.5f;
                jitter = new Vector3(r.X, 0f, r.Z);
            }
            // A point with no mesh within 1 unit is dropped, so a ring may yield fewer than count
            // places.
            if (NavMesh.SamplePosition(point + jitter, out var hit, 1f, NavMesh.AllAreas)) kept.Add(hit.Position);
        }
        // Mixes the order within one ring, so it does not fill from left to right.
        kept.Shuffle();
        foreach (var p in kept) _freePlaces.Enqueue(new DestinationInfo(p, ring == 1));
    }

    /// <summary>
    /// The places of ring <paramref name="ring"/> around <paramref name="centre"/>: a half circle of radius ring x
    /// <see cref="CircleRadius"/> from the hostage's left through its front to its right.
    /// </summary>
    public static IEnumerable<Vector3> RingPoints(Vector3 centre, Quaternion rotation, int ring, int count)
    {
        var left = -Vector3.UnitX * (ring * CircleRadius);
        for (var i = 0; i < count; i++)
        {
            // Five points give 0, -45, -90, -135 and -180 degrees. A single point takes 0, as
            // count - 1 would divide by zero.
            var angle = count > 1 ? i / (float)(count - 1) * -180f : 0f;
            var about = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
            yield return centre + Vector3.Transform(Vector3.Transform(left, about), rotation);
        }
    }
}
