using System.Runtime.CompilerServices;
using Chunkshot.Game.Config.Modes;

namespace Chunkshot.Game.Level;

/// <summary>One game's loaded tutorial levels, per levels record.</summary>
public sealed class TutorialCatalogues
{
    private readonly ConditionalWeakTable<LevelsConfig, TutorialPatternsConfig[]> _loaded = new();

    // Read for every level-type question, several times a shot: a hit makes no closure (the loading one lives
    // in a method of its own, as a captured parameter's closure is made on entry to its method).
    public TutorialPatternsConfig[] Of(LevelsConfig config, Func<LevelsConfig, TutorialPatternsConfig[]> load) =>
        _loaded.TryGetValue(config, out var loaded) ? loaded : Load(config, load);

    private TutorialPatternsConfig[] Load(LevelsConfig config, Func<LevelsConfig, TutorialPatternsConfig[]> load) =>
        _loaded.GetValue(config, c => load(c));
}
