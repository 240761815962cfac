/*
 * Lists the popup's actions; the default value 0 matches none.
 */
namespace Chunkshot.Game.Publisher;

public static partial class LogAnalytics
{
    public enum NotEnoughGearsPopupActionType
    {
        Show = 1,
        Play = 2,
        Skip = 3,
    }
}
