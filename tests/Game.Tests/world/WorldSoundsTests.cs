/*
 * Checks that WorldSounds.Play reaches the scope's audio manager: one call leaves one busy source
 * and one counted instance of that effect.
 */
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Tests.Core.Audio;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.Tests.World;

public sealed class WorldSoundsTests
{
    [Fact]
    public void APropsSoundIsPlayedByTheAudioManager()
    {
        using var scope = new AudioScope();
        WorldSounds.Play(Sounds.ShotPistol);
        Assert.Equal((1, 1), (scope.Manager.BusySourceCount, scope.Manager.GetSoundEffect(Sounds.ShotPistol)!.Count));
    }
}
