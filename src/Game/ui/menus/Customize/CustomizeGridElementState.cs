/*
 * Lists the states a grid cell can take, one at a time.
 */
namespace Chunkshot.Game.UI.Screens;

public enum CustomizeGridElementState
{
    Closed = 0,
    Open = 1,
    Selected = 2,
    Highlighted = 3,
    AvailableForAds = 4,
    AvailableForSoft = 5,
}
