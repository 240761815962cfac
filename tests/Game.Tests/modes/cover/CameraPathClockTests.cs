using Chunkshot.Engine.Curves;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

public class CameraPathClockTests
{
    private static PathCurve[] Curves(params float[] durations) =>
        durations.Select(d => new PathCurve { Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f), Time = d }).ToArray();

    [Theory]
    // saved time, curve index, local time, path position (curves of 2 s and 3 s)
    [InlineData(0f, 0, 0f, 0f)]
    [InlineData(1f, 0, 1f, 0.5f)]
    [InlineData(2f, 0, 2f, 1f)]
    [InlineData(2.5f, 1, 0.5f, 1f + 0.5f / 3f)]
    [InlineData(5f, 1, 3f, 2f)]
    [InlineData(9f, 1, 3f, 2f)]   // past the last curve: held at its end, not past the list
    public void A_saved_time_falls_in_its_curve(float saved, int index, float local, float position)
    {
        var curves = Curves(2f, 3f);
        var (i, prev, l) = CameraPathClock.Locate(curves, saved);
        Assert.Equal(index, i);
        Assert.Equal(local, l, 4);
        Assert.Equal(index == 0 ? 0f : 2f, prev, 4);
        Assert.Equal(position, CameraPathClock.PathPosition(curves, i, l), 4);
    }

    [Fact]
    public void No_curves_give_the_path_start() => Assert.Equal((0, 0f, 0f), CameraPathClock.Locate([], 4f));

    [Theory]
    // percent, expected ease, field of view from 60 with a minimum of 51
    [InlineData(0f, 0f, 60f)]
    [InlineData(0.25f, 0.125f, 58.875f)]
    [InlineData(0.5f, 0.5f, 55.5f)]
    [InlineData(1f, 1f, 51f)]
    [InlineData(2f, 1f, 51f)]
    public void The_zoom_eases_toward_the_narrow_view(float percent, float ease, float fov)
    {
        Assert.Equal(ease, DefaultFovUpdater.EaseInOutQuad(percent), 4);
        Assert.Equal(fov, DefaultFovUpdater.FovAt(60f, 60f * CoverModeCameraZoom.MinFovShare, percent), 3);
    }
}
