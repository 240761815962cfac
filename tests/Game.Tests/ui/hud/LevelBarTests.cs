using Chunkshot.Engine.Assets;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Hud;

public class LevelBarTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    private static string Dots(LevelBar bar) =>
        string.Concat(bar.ProgressComponent!.Points.Select(p =>
            p.IsOn ? (p._animator!.GetCurrentStateInfo().Name is "On" or "ToIn" ? 'o' : '?') : (p._animator!.GetCurrentStateInfo().Name == "Off" ? '.' : '!')));

    [Fact]
    public void Progress_set_before_the_row_is_shown_lights_when_it_appears()
    {
        using var s = Scope();
        Data.LevelState.LevelStarted = true;
        var bar = (LevelBar)s.Manager.Show(UIScreens.LevelBar)!;
        bar.SetFloors(5);
        bar.SetProgress(3);
        s.Frames(2);
        Assert.Equal(0, bar.ProgressComponent!.Points.Count(p => p.IsOn));
        bar.EnableProgress(true);
        s.Seconds(1f);
        Assert.Equal("ooo..", Dots(bar));
    }
}
