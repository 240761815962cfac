using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.World;

public partial class BackgroundSwitcher
{
    /// <summary>The level asks for the running world's background.</summary>
    public sealed class UpdateWorldBackgroundEvent : GameEvent
    {
    }
}
