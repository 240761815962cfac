/*
 * Picks which of a handler's three callbacks a contact dispatch runs.
 */
namespace Chunkshot.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
