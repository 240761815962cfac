using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>What the row kinds share: filling a dropdown without calling back, and greying out a row that cannot act.</summary>
public static class DDMRows
{
    /// <summary>Options first, then the selection (callers rely on that order); no callback is called.</summary>
    public static void Fill(Dropdown? dropdown, Func<List<string>> optionsFunc, Func<int> initFunc)
    {
        if (dropdown == null) return;
        dropdown.ClearOptions();
        dropdown.AddOptions(optionsFunc());
        dropdown.SetValueWithoutNotify(initFunc());
        dropdown.RefreshShownValue();
    }

    /// <summary>Greys the row and takes every control's presses away, keeping its label readable.</summary>
    public static void Disable(GameObject row)
    {
        var selectables = new List<Selectable>();
        row.GetComponentsInChildren(selectables, true);
        foreach (var s in selectables) s.Interactable = false;
        var graphics = new List<Graphic>();
        row.GetComponentsInChildren(graphics, true);
        foreach (var g in graphics)
            if (g is not Text) g.Color = Color.Lerp(g.Color, new Color(0.35f, 0.37f, 0.42f, g.Color.A), 0.7f);
            else g.Color = new Color(0.7f, 0.72f, 0.78f);
    }
}
