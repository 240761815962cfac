using System.Globalization;

namespace Chunkshot.Game.Config;

/// <summary>
/// The values a numeric remote key accepts, both ends included. A value outside it (or a float that is not
/// finite) would stall, overflow or flood the game, so the key keeps its default instead.
/// </summary>
public readonly record struct RemoteRange(double Min, double Max)
{
    public bool Contains(object stored) => stored switch
    {
        int i => i >= Min && i <= Max,
        float f => float.IsFinite(f) && f >= Min && f <= Max,
        _ => true,
    };

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Min:0.####} to {Max:0.####}");
}
