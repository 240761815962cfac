/*
 * Builds a row that only shows text: Create sets it once, and there are no callbacks or listeners.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A row of text only.</summary>
public sealed class DDMLabel : Behaviour
{
    public Text? _label;

    public static DDMLabel Create(DDMContext context, string text)
    {
        var row = context.Add<DDMLabel>(context.Config.LabelPrefab);
        if (row._label != null) row._label.Value = text;
        return row;
    }
}
