namespace Chunkshot.Engine.Tweening;

/// <summary>Integers step through the rounded values in between.</summary>
internal sealed class IntOps : IValueOps<int>
{
    public static readonly IntOps Instance = new();
    public int Lerp(int a, int b, float t) => (int)Math.Round(a + ((double)b - a) * t, MidpointRounding.AwayFromZero);
    public int Add(int a, int b) => a + b;
}
