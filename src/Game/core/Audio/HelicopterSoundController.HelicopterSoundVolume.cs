/*
 * Names the volume settings that SetHelicopterSound turns into configured mixer levels.
 */
namespace Chunkshot.Game.Core.Audio;

public sealed partial class HelicopterSoundController
{
    public enum HelicopterSoundVolume
    {
        Menu = 1,
        Game = 2,
        Transition = 3,
        WinLose = 4,
    }
}
