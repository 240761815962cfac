using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>Puts back every skin seam the composition root connects, and the haptics switch.</summary>
internal sealed class CombatSeamsScope : IDisposable
{
    private readonly Func<Transform?> _skinHead = SkinNeighbours.PlayerHead;
    private readonly Action<string> _skinSound = SkinNeighbours.PlaySound;
    private readonly Action<string> _skinStop = SkinNeighbours.StopSound;
    private readonly Func<GameMode> _skinMode = SkinNeighbours.CurrentMode;
    private readonly ISkinTimer _skinTimer = SkinNeighbours.Timer;
    private readonly bool _haptics = Haptics.Enabled;

    public void Dispose()
    {
        SkinNeighbours.PlayerHead = _skinHead;
        SkinNeighbours.PlaySound = _skinSound;
        SkinNeighbours.StopSound = _skinStop;
        SkinNeighbours.CurrentMode = _skinMode;
        SkinNeighbours.Timer = _skinTimer;
        Haptics.Enabled = _haptics;
    }
}
