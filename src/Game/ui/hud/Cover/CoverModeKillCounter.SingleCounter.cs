using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class CoverModeKillCounter
{
    /// <summary>One look of the counter: the default one, or a coloured one for groups above its threshold with its hint.</summary>
    public sealed class SingleCounter
    {
        public int minKillsCount;
        public float counterAdditionalScale = 0.5f;
        public GameObject? counterObj;
        public GameHintType hint;

        public Text? CounterText { get; private set; }
        public Image? CounterImage { get; private set; }

        /// <summary>This look for a copy of its screen: the copy's own pill, not the template's.</summary>
        public SingleCounter For(Transform original, Transform copy) => new()
        {
            minKillsCount = minKillsCount,
            counterAdditionalScale = counterAdditionalScale,
            counterObj = Core.Utils.HierarchyUtils.Counterpart(original, copy, counterObj),
            hint = hint,
        };

        public void Find()
        {
            CounterText = counterObj?.Transform.Find("Text")?.GameObject.GetComponent<Text>();
            CounterImage = counterObj?.Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        }
    }
}
