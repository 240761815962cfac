using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers.DevAids;

/// <summary>
/// Development aid: drops every rigid body below it under gravity and logs how long the pile takes to
/// come to rest ("Simulation time: " and the seconds).
/// </summary>
public sealed class TestPattern : Behaviour
{
    private readonly List<Rigidbody> rigidbodies = new();
    private float startTime;
    private bool isSimulationBegin;
    private bool isSimulationEnd;

    public bool IsSimulationEnd => isSimulationEnd;

    protected override void Awake() => GameObject.GetComponentsInChildren(rigidbodies, includeInactive: true);

    protected override void Update()
    {
        if (isSimulationEnd) return;
        if (!isSimulationBegin)
        {
            isSimulationBegin = true;
            startTime = Time.TimeSinceStart;
            foreach (var body in rigidbodies)
            {
                body.UseGravity = true;
                body.IsKinematic = false;
                body.CollisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
                body.Interpolation = RigidbodyInterpolation.None;
            }
            return;
        }
        if (!rigidbodies.All(b => b.IsSleeping)) return;
        isSimulationEnd = true;
        Log.Info("Simulation time: " + (Time.TimeSinceStart - startTime));
    }
}
