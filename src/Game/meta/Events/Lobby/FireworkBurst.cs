/*
 * Runs a firework show by hand: Update counts down to the next burst, Burst adds one scene object
 * per spark, and the same Update then moves, shrinks and destroys them. Stop only ends the
 * launching, so sparks already in the air live out their time.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>
/// Fireworks over the city: bursts of glowing sparks that fly out, fall and shrink, one burst after another
/// until stopped. A large show bursts more often with more sparks.
/// </summary>
public sealed class FireworkBurst : Behaviour
{
    private readonly List<(Transform Spark, Vector3 Velocity, float Life)> _sparks = new();
    private Material? _glow;
    private Mesh? _spark;
    private float _untilNext;
    private int _burst;

    public bool Large { get; set; }
    public bool Playing { get; private set; }
    public int SparkCount => _sparks.Count;

    public void Play()
    {
        Playing = true;
        // Zero makes the next Update burst at once, also when a show is already playing.
        _untilNext = 0f;
    }

    public void Stop() => Playing = false;

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        if (Playing && (_untilNext -= dt) <= 0f)
        {
            _untilNext = Large ? 0.35f : 0.7f;
            Burst();
        }
        // Runs backwards so that RemoveAt shifts only entries already handled.
        for (int i = _sparks.Count - 1; i >= 0; i--)
        {
            var (spark, velocity, life) = _sparks[i];
            life -= dt;
            if (life <= 0f)
            {
                GameObject.Destroy(spark.GameObject);
                _sparks.RemoveAt(i);
                continue;
            }
            velocity += new Vector3(0, -6f, 0) * dt;
            spark.LocalPosition += velocity * dt;
            // Life starts at 1.6, so a spark keeps full size for 0.6 seconds and shrinks to
            // nothing over its last second.
            spark.LocalScale = new Vector3(Math.Min(1f, life));
            // The tuple was copied out, so the changes must be stored back.
            _sparks[i] = (spark, velocity, life);
        }
    }

    private void Burst()
    {
        _glow ??= new Material(Color.White, ShaderKind.Unlit, "Firework");
        _spark ??= MeshFactory.Box(new Vector3(0.5f));
        _burst++;
        // Height cycles with the counter: bursts 1, 2 and 3 sit at 14, 18 and 10.
        var centre = new Vector3(MathF.Sin(_burst * 2.1f) * 14f, 10f + _burst % 3 * 4f, MathF.Cos(_burst * 1.3f) * 8f);
        var colour = NightCityMeshes.Neon[_burst % NightCityMeshes.Neon.Length];
        int count = Large ? 28 : 16;
        for (int i = 0; i < count; i++)
        {
            // The angle a spaces sparks evenly round the circle; b cycles through -0.75, -0.25,
            // 0.25 and 0.75 radians of elevation.
            float a = i * MathF.Tau / count, b = (i % 4 - 1.5f) * 0.5f;
            var dir = new Vector3(MathF.Cos(a) * MathF.Cos(b), MathF.Sin(b) + 0.3f, MathF.Sin(a) * MathF.Cos(b));
            var spark = LobbyPieces.Piece(Transform, "Spark", _spark, centre, _glow);
            spark.GetComponent<MeshRenderer>()!.SetPropertyBlock(Tint(colour));
            _sparks.Add((spark.Transform, dir * 9f, 1.6f));
        }
    }

    private static MaterialPropertyBlock Tint(Color colour)
    {
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", colour);
        return block;
    }
}
