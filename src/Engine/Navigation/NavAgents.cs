namespace Chunkshot.Engine.Navigation;

/// <summary>Steps every switched-on agent of the current nav world together.</summary>
public static class NavAgents
{
    public static int Count => NavWorld.Current.Agents.Count;

    /// <summary>
    /// One simulation step: each agent works out where it wants to go, then all of them steer around one
    /// another using the velocities from before the step (so the order of agents does not matter), then move.
    /// </summary>
    public static void Step(float dt) => Step(NavWorld.Current, dt);

    /// <summary>Steps the crowd unless it was already stepped in frame <paramref name="frame"/>.</summary>
    internal static void StepOnce(int frame, float dt)
    {
        var world = NavWorld.Current;
        if (world.SteppedFrame == frame) return;
        world.SteppedFrame = frame;
        Step(world, dt);
    }

    private static void Step(NavWorld world, float dt)
    {
        if (dt <= 0f) return;
        var agents = world.Agents;
        foreach (var a in agents)
            a.DesiredVelocity = a.IsOnNavMesh ? NavAgentMotor.Desired(a) : default;
        foreach (var a in agents)
            a.Desired = a.IsOnNavMesh ? NavAvoidance.Adjust(a, agents, world.Obstacles) : default;
        foreach (var a in agents)
            if (a.IsOnNavMesh) NavAgentMotor.Integrate(a, a.Desired, dt);
    }
}
