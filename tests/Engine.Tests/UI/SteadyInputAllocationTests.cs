using System.Numerics;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>Frames of touch input the UI only looks at (a finger held still, a tap past every graphic) make no garbage.</summary>
public class SteadyInputAllocationTests
{
    public static TheoryData<string, Vector2> Fingers => new()
    {
        { "held on a graphic", new Vector2(270, 480) },
        { "held where no graphic is", new Vector2(20, 20) },
    };

    [Theory]
    [MemberData(nameof(Fingers))]
    public void AHeldFingerAllocatesNothing(string what, Vector2 where)
    {
        using var ui = new UiTestScene();
        ui.Image("panel", Vector2.Zero, new(200, 200));
        ui.Test.Input.Press(where);
        ui.Test.RunFrames(3);
        Assert.True(SteadyAllocation.Bytes(() => ui.Test.RunFrames(20)) == 0, what + " allocated");
        Assert.Equal(what == "held on a graphic", ui.Events.GetPointer(0) is not null);
    }
}
