using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// How one family or look dresses a skeleton: the standard body blocks in the look's colours, head shape
/// and headwear, minus the blocks it drops, plus its own pieces (masks, hats, armour, props).
/// </summary>
internal sealed record Look(string Name, FigureSpec Spec)
{
    public Func<FigureProportions, IEnumerable<FigurePart>>? Extras { get; init; }
    public IReadOnlyCollection<string> Drop { get; init; } = [];

    /// <summary>The pieces on a skeleton of these proportions (every look of a family shares its skeleton).</summary>
    public IEnumerable<FigurePart> Pieces(FigureProportions p) =>
        FigureOutfit.PartsFor(Spec, p).Where(part => !Drop.Contains(part.Name)).Concat(Extras?.Invoke(p) ?? []);
}
