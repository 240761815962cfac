using System.Reflection;
using Jitter2.Collision;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Keeps the library's set of potential pairs small. The library never lets it below 16,384 slots and walks every
/// slot on every step; a level holds a few hundred pairs (a cover street with 30 runners and their dead up to about
/// 800, a classic level under 300), so most of that walk reads empty slots. The set is rehashed into
/// <see cref="Slots"/> slots while it holds at most a quarter of them, and grows back by itself past half. The set is not public: with another library version (no such field) it is left as it is.
/// </summary>
internal sealed class PairTable
{
    public const int Slots = 2048;

    private readonly DynamicTree _tree;
    private readonly Action<int>? _resize;

    public PairTable(DynamicTree tree)
    {
        _tree = tree;
        var set = typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(tree);
        var resize = set?.GetType().GetMethod("Resize", BindingFlags.NonPublic | BindingFlags.Instance, [typeof(int)]);
        if (set is not null && resize is not null) _resize = resize.CreateDelegate<Action<int>>(set);
        Trim();
    }

    /// <summary>Before a step: back to the small table once the pairs fit it again.</summary>
    public void Trim()
    {
        var (size, count) = _tree.HashSetInfo;
        if (size > Slots && count * 4 <= Slots) _resize?.Invoke(Slots);
    }
}
