/*
 * Builds a swarm in a coroutine that the base class's track check starts through Activate. Spawn
 * rolls the number of drones, creates and initializes the container, then adds drones one by one
 * with a pause after each. Each drone is placed just outside the main camera's view by
 * GetMinionSpawnPoint and handed to the container, which directs it from then on. When the last
 * pause is over, the spawner deactivates itself.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Releases a drone swarm once, when the camera passes its position: a container that flies ahead of the
/// helicopter, and drones entering from the listed screen edges in turn, one every spawn delay.
/// </summary>
public class MinionSpawnerDrone : MinionSpawnerBase
{
    public GameObject? _minionPrefab;
    public GameObject? _minionContainerPrefab;
    public Range<float> _spawnDelay = new(0.3f, 0.6f);
    public Range<int> _spawnCount = new(3, 4);
    public ViewportSide[] _minionSpawnSide = [ViewportSide.Top];
    public float _containerDistance = 15f;
    public float _containerRadius = 5f;
    public Vector3 _containerOffset;
    private Transform? _helicopterParent;
    private Routine? _coroutine;

    public override MinionType MinionType => MinionType.Drone;
    public Range<int> SpawnCount => _spawnCount;
    public ViewportSide[] ViewportSides => _minionSpawnSide;

    public override void Activate()
    {
        _helicopterParent = _spawnerBehaviour?.HelicopterParent;
        _coroutine = StartRoutine(Spawn());
    }

    /// <summary>A tenth of the screen outside the middle of an edge, at a depth in front of the main camera.</summary>
    public static Vector3 GetMinionSpawnPoint(Camera? camera, ViewportSide side, float depth)
    {
        // Without a camera, or with a side not listed below, the point is the world origin.
        if (camera == null) return Vector3.Zero;
        // Viewport coordinates run from 0 to 1 across the screen, left to right and bottom to top,
        // so -0.1 and 1.1 lie a tenth outside.
        var viewport = side switch
        {
            ViewportSide.Left => new Vector2(-0.1f, 0.5f),
            ViewportSide.Top => new Vector2(0.5f, 1.1f),
            ViewportSide.Right => new Vector2(1.1f, 0.5f),
            ViewportSide.Bottom => new Vector2(0.5f, -0.1f),
            _ => (Vector2?)null,
        };
        if (viewport is not { } v) return Vector3.Zero;
        var t = camera.Transform;
        // Dividing by 360 instead of 180 halves the angle while turning degrees into radians. A
        // field of view of 60 at depth 15 gives tan(30°) * 15, about 8.66.
        var halfHeight = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * depth;
        // Falls back to a portrait 9:16 shape when the screen has no height, which avoids dividing
        // by zero.
        var aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 9f / 16f;
        // Maps 0..1 to -1..1 around the view's centre. With the half height of 8.66, Top gives 0.6
        // * 2 * 8.66, about 10.39 up, or 1.73 above the edge.
        return t.Position + t.Forward * depth + t.Right * ((v.X - 0.5f) * 2f * halfHeight * aspect) + t.Up * ((v.Y - 0.5f) * 2f * halfHeight);
    }

    private IEnumerator Spawn()
    {
        // The + 1 lets the roll reach the upper bound: the default range gives 3 or 4 drones.
        var n = SharedRandom.Range(_spawnCount.from, _spawnCount.to + 1);
        var camera = Camera.Main;
        MinionContainer? container = null;
        if (_minionContainerPrefab != null && _helicopterParent != null)
        {
            container = GameObject.Instantiate(_minionContainerPrefab, _helicopterParent.Position, Quaternion.Identity).GetComponent<MinionContainer>();
            // Comes before any drone is made, because drones read the container's radius, and it
            // passes the full count n so that early kills do not end the swarm.
            container?.Initialize(_helicopterParent, _containerDistance, _containerOffset, camera, n, _containerRadius);
        }
        for (var i = 0; i < n; i++)
        {
            // Goes round the listed sides: with Left and Right, four drones enter Left, Right,
            // Left, Right. An empty list means Top.
            var side = _minionSpawnSide.Length == 0 ? ViewportSide.Top : _minionSpawnSide[i % _minionSpawnSide.Length];
            if (_minionPrefab != null)
            {
                // The camera was picked once at the start, but its position is read for each
                // drone, so later ones enter at the edge of the current view.
                var drone = GameObject.Instantiate(_minionPrefab, GetMinionSpawnPoint(camera, side, _containerDistance), Quaternion.Identity).GetComponent<MinionDrone>();
                // Without a container or behaviour the drone is not initialized, and its Tick then
                // does nothing.
                if (drone != null && container != null && _spawnerBehaviour != null)
                {
                    drone.Initialize(container, _spawnerBehaviour);
                    container.AddMinionDrone(drone);
                }
            }
            yield return new WaitForSeconds(SharedRandom.Range(_spawnDelay.from, _spawnDelay.to));
        }
        yield return null;
        // Comes after the last drone, and from here on the base class's Step returns at once.
        Deactivate();
    }
}
