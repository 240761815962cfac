namespace Chunkshot.Engine.Animation;

/// <summary>
/// A snapshot of a playing state. NormalizedTime counts whole passes plus the fraction of the current one
/// (past 1 on a finished non-looping state); Length is seconds of one pass at speed 1.
/// </summary>
public readonly record struct AnimatorStateInfo(
    string Name,
    int NameHash,
    string Tag,
    int TagHash,
    float NormalizedTime,
    float Length,
    float Speed,
    bool Loop)
{
    public bool IsName(string name) => Name == name;
    public bool IsTag(string tag) => Tag == tag;

    public static readonly AnimatorStateInfo None = new("", 0, "", 0, 0f, 0f, 0f, false);
}
