namespace Chunkshot.Engine.UI.Animation;

/// <summary>
/// A snapshot of the playing state. <see cref="NormalizedTime"/> counts whole passes plus the part of
/// the current one (it keeps growing past 1 on a finished, non-looping state; a state without a clip
/// reads 1 at once); <see cref="Length"/> is seconds of one pass at speed 1.
/// </summary>
public readonly record struct UiAnimatorStateInfo(string Name, int NameHash, string Tag, float NormalizedTime, float Length, bool Loop)
{
    public static readonly UiAnimatorStateInfo None = new("", 0, "", 0f, 0f, false);

    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;

    public int ShortNameHash => NameHash;
}
