/*
 * Choices of headwear for a figure; a new recipe takes Hair, though the enum's zero value is None.
 */
namespace Chunkshot.Engine.Animation;

public enum Headwear
{
    None,
    Hair,
    Cap,
    Helmet,
}
