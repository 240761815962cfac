/*
 * Decides what Play does: Stopped restarts at InitialTime, Paused continues, Playing is ignored.
 */
namespace Chunkshot.Engine.Timeline;

public enum PlayState
{
    Stopped,
    Playing,
    Paused,
}
