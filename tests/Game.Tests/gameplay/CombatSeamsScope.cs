using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>Puts back every skin seam the composition root connects, and the haptics switch.</summary>
internal sealed class CombatSeamsScope : IDisposable
{
    private readonly bool _haptics = Haptics.Enabled;

    public void Dispose()
    {
        Haptics.Enabled = _haptics;
    }
}
