namespace Chunkshot.Engine.UI.Animation;

/// <summary>What a <see cref="UiTrack"/> writes on its target object.</summary>
public enum UiProperty
{
    /// <summary>Local scale X and Y together (Z kept).</summary>
    Scale,
    ScaleX,
    ScaleY,
    /// <summary>The rectangle's anchored position, canvas units.</summary>
    PositionX,
    PositionY,
    /// <summary>Turn about the screen's axis, degrees counter-clockwise.</summary>
    Rotation,
    /// <summary>The object's canvas group alpha (a group is added when missing), fading the whole subtree.</summary>
    Alpha,
    /// <summary>Channels of the colour of the object's first graphic.</summary>
    ColorR,
    ColorG,
    ColorB,
    ColorA,
    /// <summary>The fill amount of the object's image.</summary>
    FillAmount,
    /// <summary>The object is active while the value is at least 0.5.</summary>
    Active,
}
