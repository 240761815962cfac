using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.World.Hints;

public sealed partial class KillingObjectsHintLogic
{
    /// <summary>When a kind of killing object earns a hint: enough kills in one window, not again within the refresh time.</summary>
    public sealed class SingleHint
    {
        public KillingObject.KillingObjectType objectType;
        public int minKillsToShowHint;
        public GameHintType hintType;
        public float refreshTime = 1f;
    }
}
