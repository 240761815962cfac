/*
 * Maps pool item kinds to builder functions and registers each under the folder joined with its
 * kind. The fill callback receives the set and supplies builders through Add; Kinds and Register
 * both run it first if the set is empty.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>Pooled templates by kind under one folder ("folder/&lt;kind&gt;"), filled on first use and registered on request.</summary>
public sealed class PooledTemplateSet
{
    private readonly string _folder;
    private readonly Action<PooledTemplateSet> _fill;
    private readonly Dictionary<PoolItemType, Func<GameObject>> _builders = new();

    public PooledTemplateSet(string folder, Action<PooledTemplateSet> fill)
    {
        _folder = folder;
        _fill = fill;
    }

    public IEnumerable<PoolItemType> Kinds
    {
        get
        {
            Ensure();
            return _builders.Keys;
        }
    }

    /// <summary>
    /// No separator is inserted, so the folder must end with its own slash.
    /// </summary>
    public string PathOf(PoolItemType type) => _folder + type;

    /// <summary>
    /// Adding a kind twice keeps the later builder.
    /// </summary>
    public void Add(PoolItemType type, Func<GameObject> build) => _builders[type] = build;

    public void Register()
    {
        Ensure();
        foreach (var (type, build) in _builders) Templates.Register(PathOf(type), build);
    }

    private void Ensure()
    {
        // Emptiness is the only sign of not being filled, so a builder added beforehand keeps the
        // callback from running.
        if (_builders.Count == 0) _fill(this);
    }
}
