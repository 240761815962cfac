using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// Clips of the main camera holder: the holder itself is the one track, keyed by views. Each clip comes in a
/// tall and a square-screen cut, blended by the "Aspect43" flag, so every state frames both screens.
/// </summary>
public static class MainCameraClips
{
    public const string AspectParameter = "Aspect43";

    /// <summary>One view held (a looping still).</summary>
    public static Motion Hold(string name, MainCameraView view) =>
        ByAspect(name, square => Keys(new ClipBuilder(name, 1f, loop: true), 0f, Cut(view, square)).Build());

    /// <summary>Holds <paramref name="from"/> until <paramref name="leave"/>, then eases into <paramref name="to"/> by the end.</summary>
    public static Motion Move(string name, MainCameraView from, MainCameraView to, float leave, float length) =>
        ByAspect(name, square =>
        {
            var clip = new ClipBuilder(name, length);
            Keys(clip, 0f, Cut(from, square));
            if (leave > 0f) Keys(clip, leave, Cut(from, square));
            return Keys(clip, length, Cut(to, square)).Build();
        });

    /// <summary>Out to <paramref name="via"/> at the middle and back to <paramref name="rest"/> by the end.</summary>
    public static Motion Arc(string name, MainCameraView rest, MainCameraView via, float length) =>
        ByAspect(name, square =>
        {
            var clip = new ClipBuilder(name, length);
            Keys(clip, 0f, Cut(rest, square));
            Keys(clip, length * 0.5f, Cut(via, square));
            return Keys(clip, length, Cut(rest, square)).Build();
        });

    /// <summary>The view a cut frames on a tall or a square screen.</summary>
    public static MainCameraView Cut(MainCameraView view, bool square) =>
        square ? view.Nearer(MainCameraViews.SquareScreenNearer) : view;

    private static Motion ByAspect(string name, Func<bool, AnimationClip> cut) =>
        new BlendTree1D(name, AspectParameter).Add(cut(false), 0f).Add(cut(true), 1f);

    /// <summary>The holder's keys for one view at one time.</summary>
    public static ClipBuilder Keys(ClipBuilder clip, float time, MainCameraView view)
    {
        var p = view.Position;
        clip.Move("", time, p.X, p.Y, p.Z);
        return clip.Rotate("", time, view.Pitch, view.Yaw, 0f);
    }
}
