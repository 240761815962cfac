using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>A shield's stun on an enemy runner: its agent's speed, its body's stun and how a second stun extends the first.</summary>
public class StunControllerTests
{
    // interval and factor of the first stun; when a second one comes (s, negative: none) and its interval;
    // when the stun must be over (s after the first).
    [Theory]
    [InlineData(1f, 0.3f, -1f, 0f, 1f)]
    [InlineData(1f, 0.5f, 0.5f, 2f, 3f)]
    [InlineData(0.5f, 0.2f, 0.25f, 0.5f, 1f)]
    public void A_stunned_runner_is_slowed_once_reports_the_stun_and_gets_its_speed_back(
        float interval, float factor, float secondAt, float secondInterval, float overAt)
    {
        using var scope = new CombatScope();
        CoverChunkPrefabs.Register();
        var runnerObject = GameObject.Instantiate(Templates.Get(CoverChunkPrefabs.Enemy)!);
        runnerObject.Transform.Position = new Vector3(0, 0, 8);
        var runner = runnerObject.GetComponent<EnemyRunnerController>()!;
        runner.CanFall = false;   // no floor here
        runnerObject.SetActive(true);
        runnerObject.GetComponent<Killable>()!.Activate();
        scope.Frames(2);
        var agent = runnerObject.GetComponent<NavMeshAgent>()!;
        agent.Speed = 4f;
        var stun = runnerObject.AddComponent<StunController>();

        stun.Activate(runner, interval, factor);
        var elapsed = 0f;
        if (secondAt >= 0f)
        {
            scope.Seconds(secondAt);
            elapsed = secondAt;
            stun.Activate(runner, secondInterval, factor);
        }
        Assert.Equal(4f * factor, agent.Speed, 3);   // slowed once, however many stuns
        Assert.True(runner.Enemy!.IsAlive, "the body is not alive");
        Assert.True(runner.Enemy.IsStun, "the body reports no stun");
        Assert.True(runner.IsStun(), "the runner reports no stun");

        scope.Seconds(overAt - elapsed - 0.1f);
        Assert.True(stun.IsStunned, "the stun ended early");
        Assert.Equal(4f * factor, agent.Speed, 3);
        scope.Seconds(0.2f);
        Assert.False(stun.IsStunned, "the stun outlasted its intervals");
        Assert.False(runner.Enemy.IsStun);
        Assert.Equal(4f, agent.Speed, 3);
    }
}
