using System.Runtime.CompilerServices;
using Chunkshot.Game.Config.Modes;

namespace Chunkshot.Game.Level;

/// <summary>One game's loaded tutorial levels, per levels record.</summary>
public sealed class TutorialCatalogues
{
    private readonly ConditionalWeakTable<LevelsConfig, TutorialPatternsConfig[]> _loaded = new();

    public TutorialPatternsConfig[] Of(LevelsConfig config, Func<LevelsConfig, TutorialPatternsConfig[]> load) =>
        _loaded.GetValue(config, c => load(c));
}
