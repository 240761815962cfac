using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>The marks a chunk's enemy template carries: a red exclamation mark over the head, and hit numbers.</summary>
public static class ShowcaseMarks
{
    public static void AddTo(GameObject enemy)
    {
        var marks = enemy.AddComponent<EnemyMarks>();
        marks._exclamationMarkPrefab = Templates.Get(UiTemplates.ExclamationMarkPath);
        marks.ExclamationPosY = 2.35f;
    }
}
