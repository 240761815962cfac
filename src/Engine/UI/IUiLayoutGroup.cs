using System.Numerics;

namespace Chunkshot.Engine.UI;

/// <summary>Places the children of its object in each layout pass, after its own rectangle is placed.</summary>
internal interface IUiLayoutGroup
{
    void ArrangeChildren(UiRect rect);
    /// <summary>
    /// The size the children ask for, padding included (for fitters and nested groups), when the
    /// rectangle is <paramref name="size"/> (children that fill across follow it).
    /// </summary>
    Vector2 PreferredSize(UiRect rect, Vector2 size);
}
