/*
 * Checks the event clock text: hours run on past 24 instead of turning into days, and a negative
 * count reads as zero.
 */
using Chunkshot.Game.UI.Events;

namespace Chunkshot.Game.Tests.UI.Events;

public class EventClockTextTests
{
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(26 * 3600 + 3 * 60 + 9, "26:03:09")]
    [InlineData(100 * 3600, "100:00:00")]
    [InlineData(0, "00:00:00")]
    [InlineData(-40, "00:00:00")]
    public void HoursCountTheDaysAndEveryPartHasTwoDigits(int seconds, string expected) =>
        Assert.Equal(expected, EventClockText.Format(seconds));
}
