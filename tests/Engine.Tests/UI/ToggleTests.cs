/*
 * Tests how toggles in a group switch each other, through real taps as well as direct property
 * changes. Row builds three toggles in one group and logs each change in Events, while States
 * gives the current values as a string such as "010". Tests compare both, because the log also
 * shows the order of changes and whether a change was announced at all.
 */
using System.Numerics;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class ToggleTests
{
    private sealed class Row : IDisposable
    {
        public readonly UiTestScene Ui = new();
        public readonly ToggleGroup Group;
        public readonly Toggle[] Toggles;
        public readonly List<string> Events = new();

        /// <summary>
        /// An initiallyOn outside 0..2, such as -1, starts with no toggle on. Listeners are added
        /// after creation, so the starting value is not logged, and the frame at the end lets the
        /// group settle before a test reads it.
        /// </summary>
        public Row(bool allowSwitchOff, int initiallyOn)
        {
            Group = Ui.Canvas.GameObject.AddComponent<ToggleGroup>();
            Group.AllowSwitchOff = allowSwitchOff;
            Toggles = Enumerable.Range(0, 3).Select(i =>
            {
                var t = UiBuilder.CreateToggle(Ui.Canvas.Transform, $"t{i}", $"Option {i}", new(600, 100), Group, i == initiallyOn);
                // Centres lie 200 units apart and each toggle is 100 high, so a tap on one cannot
                // hit its neighbour.
                UiRect.Of(t.GameObject).AnchoredPosition = new Vector2(0, 300 - i * 200);
                var index = i;
                t.OnValueChanged.AddListener(on => Events.Add($"{index}:{(on ? "on" : "off")}"));
                return t;
            }).ToArray();
            Ui.Test.RunFrames(1);
        }

        public void Tap(int i)
        {
            Ui.Test.Tap(UiRect.Of(Toggles[i].GameObject).ScreenRect.Center);
            Ui.Test.RunFrames(2);
        }

        public string States => string.Concat(Toggles.Select(t => t.IsOn ? "1" : "0"));

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void Turning_one_on_turns_the_others_off_and_the_last_one_cannot_be_tapped_off()
    {
        using var row = new Row(allowSwitchOff: false, initiallyOn: 0);
        Assert.Equal("100", row.States);
        row.Tap(1);
        Assert.Equal("010", row.States);
        // The old toggle reports off before the new one reports on.
        Assert.Equal(["0:off", "1:on"], row.Events);
        row.Tap(1);
        Assert.Equal("010", row.States);
        // The refused tap must not send an off and on pair either.
        Assert.Equal(2, row.Events.Count);
        Assert.Equal([false, true, false], row.Toggles.Select(t => t.Graphic!.GameObject.ActiveSelf));
        Assert.Same(row.Toggles[1], row.Group.FirstActiveToggle);
    }

    [Fact]
    public void With_switch_off_allowed_a_tap_clears_the_group()
    {
        using var row = new Row(allowSwitchOff: true, initiallyOn: 2);
        row.Tap(2);
        Assert.Equal("000", row.States);
        Assert.False(row.Group.AnyTogglesOn());
        row.Tap(0);
        row.Tap(1);
        Assert.Equal("010", row.States);
        Assert.Equal(["2:off", "0:on", "0:off", "1:on"], row.Events);
    }

    [Fact]
    public void A_group_that_must_keep_one_on_turns_on_its_first_and_quiet_changes_stay_quiet()
    {
        using var row = new Row(allowSwitchOff: false, initiallyOn: -1);
        Assert.Equal("100", row.States);
        // Drops whatever the group logged while turning its first toggle on, so that the next
        // check sees only the quiet change.
        row.Events.Clear();
        // Quiet applies to the whole group: toggle 0 goes off too, without an event.
        row.Toggles[2].SetIsOnWithoutNotify(true);
        Assert.Equal("001", row.States);
        Assert.Empty(row.Events);
        row.Toggles[1].Interactable = false;
        row.Tap(1);
        Assert.Equal("001", row.States);
        // Outside the group, toggle 0 can be on without turning toggle 2 off.
        row.Toggles[0].Group = null;
        row.Toggles[0].IsOn = true;
        Assert.Equal("101", row.States);
    }
}
