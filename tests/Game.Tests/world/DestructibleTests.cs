/*
 * Checks props that change after a number of hits: the general StageObject, driven by a list of
 * StageData, and the Bus with its three fixed thresholds. Both tests hit the prop one step at a
 * time and record the state after every hit, so they pin the exact hit on which a change happens.
 * Recorder writes its label to a shared log whenever its stage is activated.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.World;

public class DestructibleTests
{
    private sealed class Recorder : Behaviour, IStageAction
    {
        public List<string>? Log;
        public string Label = "";
        public void Action() => Log!.Add(Label);
    }

    /// <summary>
    /// The counts are running totals, not hits per stage: stage two starts on hit 3 and stage three
    /// on hit 7, not on hit 10. The first stage's action never runs, since the prop begins in it,
    /// and the last stage is never left.
    /// </summary>
    [Fact]
    public void A_stage_object_runs_each_stage_in_order_on_running_hit_totals()
    {
        using var scope = new WorldScope();
        var log = new List<string>();
        var go = new GameObject("Sign");
        var prop = go.AddComponent<StageObject>();
        foreach (var (count, label) in new[] { (3, "intact"), (7, "burning"), (0, "wreck") })
        {
            var stage = go.AddComponent<StageData>();
            stage._shootsCountToNextStage = count;
            var rec = go.AddComponent<Recorder>();
            rec.Log = log;
            rec.Label = label;
            stage.activationStageAction = new IStageAction[] { rec };
            prop._data.Add(stage);
        }

        var afterHit = new List<string>();
        for (int hit = 1; hit <= 9; hit++)
        {
            // Shots and blasts alternate, and a blast counts as one hit however large its force.
            if (hit % 2 == 0) prop.Explode(go.AddComponent<Explosive>(), 1000000f);
            else prop.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
            afterHit.Add(string.Join(",", log));
        }

        // Entry n holds the log after hit n + 1, so index 2 is the third hit.
        Assert.Equal("", afterHit[1]);
        Assert.Equal("burning", afterHit[2]);
        Assert.Equal("burning", afterHit[5]);
        Assert.Equal("burning,wreck", afterHit[6]);
        Assert.Equal("burning,wreck", afterHit[8]);
        Assert.Equal(2, prop.CurrentStage);
    }

    [Fact]
    public void A_bus_smokes_burns_and_explodes_on_its_thresholds_and_then_ignores_hits()
    {
        using var scope = new WorldScope();
        var bus = new GameObject("Bus").AddComponent<Bus>();
        bus._shootToFirstStage = 2;
        bus._shootToSecondStage = 4;
        bus._shootToThirdStage = 6;
        bus._firstStage = new GameObject("Intact");
        bus._secondStage = new GameObject("Wreck");
        bus._secondStage.SetActive(false);
        bus._fakeExplosion = new GameObject("StandBy").AddComponent<Explosive>();
        var requests = new List<int>();
        // Stores the shot count at the moment of the request. The single value 6 shows that the
        // sixth shot is already counted when the event goes out, and that the seventh sends none.
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(e => requests.Add(bus.ShootCount));

        var wreckedAt = new List<bool>();
        for (int i = 0; i < 7; i++)
        {
            bus.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
            wreckedAt.Add(bus.IsWrecked);
        }

        Assert.Equal(new[] { false, false, false, false, false, true, true }, wreckedAt);
        Assert.Equal(new[] { 6 }, requests);
        Assert.False(bus._firstStage.ActiveSelf);
        Assert.True(bus._secondStage.ActiveSelf);
    }
}
