namespace Chunkshot.Engine.UI;

/// <summary>
/// The sprites rich text can place inline with <c>&lt;sprite index=N&gt;</c> or <c>&lt;sprite name="x"&gt;</c>.
/// Names are matched without regard to case. <see cref="Default"/> holds the game's currency icons.
/// </summary>
public sealed class UiSpriteTable
{
    private readonly List<(string Name, UiSprite Sprite)> _entries = new();

    /// <summary>coin 0, gear 1, shield 2, energy 3, star 4, cross 5, arrow 6.</summary>
    public static UiSpriteTable Default { get; } = new UiSpriteTable()
        .Add("coin", Icons.Coin).Add("gear", Icons.Gear).Add("shield", Icons.Shield).Add("energy", Icons.Energy)
        .Add("star", Icons.Star).Add("cross", Icons.Cross).Add("arrow", Icons.Arrow);

    public int Count => _entries.Count;

    /// <summary>Appends a sprite at the next index; a name already present is replaced in place.</summary>
    public UiSpriteTable Add(string name, UiSprite sprite)
    {
        var i = IndexOf(name);
        if (i >= 0) _entries[i] = (name, sprite);
        else _entries.Add((name, sprite));
        return this;
    }

    public int IndexOf(string name) => _entries.FindIndex(e => string.Equals(e.Name, name, StringComparison.OrdinalIgnoreCase));

    public bool TryGet(int index, out UiSprite sprite)
    {
        var ok = (uint)index < (uint)_entries.Count;
        sprite = ok ? _entries[index].Sprite : null!;
        return ok;
    }

    public bool TryGet(string name, out UiSprite sprite) => TryGet(IndexOf(name), out sprite);
}
