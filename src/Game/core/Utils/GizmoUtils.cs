using System.Numerics;

namespace Chunkshot.Game.Core.Utils;

/// <summary>Editor drawing aids for the pattern-bounds gizmos; a game build draws nothing.</summary>
public static class GizmoUtils
{
    public static void DrawThickLine(Vector3 start, Vector3 end, float thickness) { }
}
