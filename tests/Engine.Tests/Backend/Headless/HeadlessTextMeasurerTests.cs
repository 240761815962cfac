/*
 * Checks that headless text size is plain arithmetic: character count times font size times a
 * fixed advance.
 */
using Chunkshot.Engine.Backend.Headless;

namespace Chunkshot.Engine.Tests.Backend.Headless;

public class HeadlessTextMeasurerTests
{
    /// <summary>
    /// Empty text has no width but keeps its height. The accented case counts three characters, not
    /// their eight UTF-8 bytes.
    /// </summary>
    [Theory]
    [InlineData("", 40f, false, 0f)]
    [InlineData("ab", 10f, false, 2 * 10 * HeadlessTextMeasurer.Advance)]
    [InlineData("abcd", 20f, true, 4 * 20 * HeadlessTextMeasurer.BoldAdvance)]
    [InlineData("é€★", 10f, false, 3 * 10 * HeadlessTextMeasurer.Advance)]
    public void Width_is_a_fixed_advance_per_character_and_height_the_size(string text, float size, bool bold, float width)
    {
        var m = new HeadlessTextMeasurer().Measure(text, size, bold);
        Assert.Equal(width, m.X, 3);
        Assert.Equal(size, m.Y);
    }
}
