/*
 * Checks that UiLevelScreens hands the event and boss popups the state it was asked for, and opens
 * nothing when no template is mapped. A recording popup stands in for the real ones: Register
 * stores a template for it under a path made from the screen key, and the UiScope is built over a
 * mapping from that key to the path. The test then opens the popup and finds it again through the
 * scope's manager.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Level;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI.Framework;

/// <summary>The popups the level start sequence opens are filled for the state they were opened in.</summary>
public class StartPopupTests
{
    /// <summary>
    /// One class carries both popup interfaces so that the same template serves either key; the
    /// prefix written to Inits tells which overload was called.
    /// </summary>
    private sealed class RecordingEventPopup : PopupScreen, IEventPopup, IBossEventPopup
    {
        public UIScreens Key;
        public List<string> Inits = new();
        public override UIScreens GetScreenType() => Key;
        public void Init(EventPopupState state) => Inits.Add("event " + state);
        public void Init(BossEventPopupState state) => Inits.Add("boss " + state);
    }

    private static string Register(UIScreens key)
    {
        var path = "Tests/RecordingPopup_" + key;
        Templates.Register(path, () =>
        {
            var root = new GameObject(path);
            UiRect.Of(root).Stretch();
            // The key is set while the template is built, because GetScreenType reads it from the
            // instance.
            root.AddComponent<RecordingEventPopup>().Key = key;
            return root;
        });
        return path;
    }

    public static TheoryData<UIScreens, Action<ILevelScreens>, string> Openings => new()
    {
        { UIScreens.EventPopup, s => s.ShowEventPopup(EventPopupState.StartGameShow), "event StartGameShow" },
        { UIScreens.EventPopup, s => s.ShowEventPopup(EventPopupState.TimeOver), "event TimeOver" },
        { UIScreens.BossEventPopup, s => s.ShowBossEventPopup(BossEventPopupState.Ready), "boss Ready" },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void APopupOpenedForTheStartIsInitialisedOnceWithItsState(UIScreens key, Action<ILevelScreens> open, string expected)
    {
        using var scope = new UiScope(TestScreens.Mapping((key, Register(key))));
        open(new UiLevelScreens());
        var popup = Assert.IsType<RecordingEventPopup>(scope.Manager.TryGetScreen(key));
        // Comparing the whole list, not just its last entry, makes a second Init or a call of the
        // other overload fail.
        Assert.Equal([expected], popup.Inits);
    }

    [Fact]
    public void APopupWithoutATemplateIsNotOpenedAndNothingFails()
    {
        using var scope = new UiScope(TestScreens.Mapping());
        var screens = new UiLevelScreens();
        screens.ShowEventPopup(EventPopupState.StartGameShow);
        screens.ShowBossEventPopup(BossEventPopupState.Ready);
        Assert.Null(scope.Manager.TryGetScreen(UIScreens.EventPopup));
        Assert.Null(scope.Manager.TryGetScreen(UIScreens.BossEventPopup));
    }
}
