namespace Chunkshot.Engine.UI;

/// <summary>How an <see cref="Image"/> lays its sprite over its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched over the rectangle.</summary>
    Simple,
    /// <summary>Texture borders keep their size (nine-slice); shape sprites draw as Simple.</summary>
    Sliced,
    /// <summary>Only <see cref="Image.FillAmount"/> of it shows, per <see cref="Image.FillMethod"/>.</summary>
    Filled,
}
