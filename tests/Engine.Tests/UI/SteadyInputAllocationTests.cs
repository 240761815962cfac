using Chunkshot.Engine.UI;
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

    /// <summary>Every press lays the canvas out again; labels sized to their text are measured once per text.</summary>
    [Theory]
    [InlineData(HorizontalWrapMode.Overflow)]
    [InlineData(HorizontalWrapMode.Wrap)]
    public void TapsOnACanvasOfLabelsSizedToTheirTextAllocateNothing(HorizontalWrapMode wrap)
    {
        using var ui = new UiTestScene();
        var label = UiBuilder.CreateText(ui.Canvas.Transform, "hint", "Tap or drag to aim at the heads", new Vector2(300, 80), 40f);
        label.HorizontalOverflow = wrap;
        var fitter = label.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = wrap == HorizontalWrapMode.Overflow ? FitMode.PreferredSize : FitMode.Unconstrained;
        // Taps where no graphic is: every press hit-tests, which lays the canvas out.
        void Taps()
        {
            for (var i = 0; i < 10; i++)
            {
                ui.Test.Tap(new Vector2(20, 20));
                ui.Test.RunFrames(2);
            }
        }
        Taps();
        var sized = label.Rect.SizeDelta;
        Assert.True(SteadyAllocation.Bytes(Taps) == 0, $"{wrap} allocated");
        // A new text is measured anew.
        label.Value = "Tap";
        Taps();
        Assert.True(sized != label.Rect.SizeDelta, $"still {sized} for a shorter text");
    }
}

