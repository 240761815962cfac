/*
 * Builds a HelicopterSkinChanger on a bare holder and checks which model it shows. The first test
 * selects skins through the customize adapter and expects the changer to react within the same
 * call; the second starts an event first and then creates the changer, so it checks the choice
 * made at creation. Changer needs a host or scope to exist already, since it creates scene
 * objects.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Tests.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>The helicopter model in a scene follows the chosen helicopter skin, and a live event's helicopter on its levels.</summary>
public class HelicopterSkinChangerTests
{
    private static HelicopterSkinChanger Changer()
    {
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        var holder = new GameObject("HelicopterHolder");
        var parent = new GameObject("Model");
        parent.Transform.SetParent(holder.Transform, false);
        // The holder is off while the component is added, so _modelParent is set before the
        // changer becomes active and needs it.
        holder.SetActive(false);
        var changer = holder.AddComponent<HelicopterSkinChanger>();
        changer._modelParent = parent.Transform;
        holder.SetActive(true);
        return changer;
    }

    [Fact]
    public void Selecting_another_helicopter_replaces_the_model_at_once()
    {
        using var host = TestHost.Create();
        var helicopters = GlobalSettings.GetHelicopterInfos().Take(3).ToList();
        Assert.Equal(3, helicopters.Count);
        // Chosen before the changer exists, so the first model comes from the stored id and not
        // from a change.
        Var.HelicopterSkinInfoId = helicopters[0].Id;
        var changer = Changer();
        Assert.Equal(helicopters[0].Id, changer.ShownSkinId);
        foreach (var h in helicopters.Skip(1))
        {
            // Each step must give a new model object under the same parent, not just a new id.
            var before = changer.Model;
            new HelicopterSkinInfoCustomizeAdapter(h).Select();
            Assert.Equal(h.Id, Var.HelicopterSkinInfoId);
            Assert.Equal(h.Id, changer.ShownSkinId);
            Assert.NotSame(before, changer.Model);
            Assert.Same(changer._modelParent, changer.Model!.Transform.Parent);
        }
        host.RunFrames(1);
        // Counted after a frame, by which time the two replaced models must have left the parent.
        // Three skins were shown and one child remains.
        Assert.Equal(1, changer._modelParent!.ChildCount);
        // Once the holder is gone, a change finds no listener left.
        GameObject.Destroy(changer.GameObject);
        host.RunFrames(1);
        // There is no assertion after this: an exception from a listener still bound to the
        // destroyed holder would fail the test.
        new HelicopterSkinInfoCustomizeAdapter(helicopters[0]).Select();
    }

    [Theory]
    // "event_helicopter", playing an event level, the skin shown for a chosen 4
    [InlineData("matrix,7,neon,3", true, 3)]
    [InlineData("matrix,7,neon,3", false, 4)]
    [InlineData("", true, 4)]
    public void On_a_live_event_level_the_event_helicopter_is_shown(string text, bool playing, int shown)
    {
        using var scope = new EventScope(EventScope.Start + 10, $$"""{ "event_helicopter": "{{text}}" }""");
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        Var.IsEventPlayActive = playing;
        // Set before the changer is created. While an event level is played, the id after "neon"
        // wins over this one; otherwise 4 is shown, as it is for an empty text.
        Var.HelicopterSkinInfoId = 4;
        Assert.Equal(shown, Changer().ShownSkinId);
    }
}
