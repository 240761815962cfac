using System.Numerics;

namespace Chunkshot.Engine.UI;

/// <summary>Sets its own object's rectangle in each layout pass, just before the rectangle is placed (fitters).</summary>
internal interface IUiLayoutSelf
{
    void SetOwnRect(UiRect rect, Vector2 parentSize);
}
