using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// The hint's controller: "Show" pops a text in and fades it, "Show2" slams a bigger one with a wobble (rampage,
/// checkpoint), "ShowHostage" pulses the warning twice, "ShowCover" slides the cover kill in from the side.
/// Every one ends in the hidden state.
/// </summary>
public static class GameHintAnimations
{
    public const string Show = "Show", Show2 = "Show2", ShowHostage = "ShowHostage", ShowCover = "ShowCover";

    /// <summary>The longest show; the centre hint is free again after it.</summary>
    public const float Length = 1.4f;
    private const float FadeFrom = 1.05f;

    public static string TriggerFor(GameHint.HintType type) => type switch
    {
        GameHint.HintType.Rampage or GameHint.HintType.Checkpoint => Show2,
        GameHint.HintType.HostageTutorial => ShowHostage,
        GameHint.HintType.CoverSuperkill or GameHint.HintType.CoverExterminator or GameHint.HintType.CoverDeathAngel => ShowCover,
        _ => Show,
    };

    /// <summary>A new controller; the hint template holds one and its copies share it.</summary>
    public static AnimatorController Build()
    {
        var c = new AnimatorController("GameHint").Trigger(Show).Trigger(Show2).Trigger(ShowHostage).Trigger(ShowCover);
        var l = c.BaseLayer;
        var hidden = l.AddState(AnimatorStates.GameHintHided, UiClips.Hold(UiProperty.Alpha, 0f));
        foreach (var (name, clip) in new[]
        {
            (Show, Fade(new UiClip("HintShow")
                .Add(UiProperty.Scale, new UiKey(0f, 0.6f), new UiKey(0.2f, 1.15f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.InOutSine)))),
            (Show2, Fade(new UiClip("HintShow2")
                .Add(UiProperty.Scale, new UiKey(0f, 0.3f), new UiKey(0.18f, 1.3f, Ease.OutQuad), new UiKey(0.42f, 1f, Ease.OutBack))
                .Add(UiProperty.Rotation, new UiKey(0f, -10f), new UiKey(0.2f, 6f, Ease.OutQuad), new UiKey(0.45f, 0f, Ease.InOutSine)))),
            (ShowHostage, Fade(new UiClip("HintShowHostage")
                .Add(UiProperty.Scale, new UiKey(0f, 0.6f), new UiKey(0.2f, 1.12f, Ease.OutQuad), new UiKey(0.4f, 0.95f, Ease.InOutSine),
                    new UiKey(0.6f, 1.12f, Ease.InOutSine), new UiKey(0.8f, 1f, Ease.InOutSine)))),
            (ShowCover, Fade(new UiClip("HintShowCover")
                .Add(UiProperty.PositionX, new UiKey(0f, -700f), new UiKey(0.28f, 0f, Ease.OutBack))
                .Add(UiProperty.Scale, new UiKey(0f, 1f), new UiKey(0.3f, 1.1f, Ease.OutQuad), new UiKey(0.5f, 1f, Ease.InOutSine)))),
        })
        {
            var state = l.AddState(name, clip);
            state.AddTransition(hidden).ExitAt(1f).Blend(0f);
            l.AddAnyStateTransition(state).If(name).Blend(0f);
        }
        return c;
    }

    // Every show is seen in full, then fades out over its last third of a second.
    private static UiClip Fade(UiClip clip) =>
        clip.Add(UiProperty.Alpha, new UiKey(0f, 0f), new UiKey(0.1f, 1f, Ease.OutQuad), new UiKey(FadeFrom, 1f), new UiKey(Length, 0f, Ease.InQuad));
}
