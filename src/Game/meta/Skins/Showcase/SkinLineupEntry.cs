using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Skins.Showcase;

/// <summary>One figure of the line-up: its skin template, what the skin generator would have stored for it, and its pose.</summary>
public sealed record SkinLineupEntry(string Template, string Info = "")
{
    /// <summary>Writes the additional info the skins read, as the skin generator does before it instantiates a skin.</summary>
    public Action<PlayerPreferences>? Dress { get; init; }
    public Action<SkinContainer>? Pose { get; init; }
    public float Scale { get; init; } = 1f;
    public float Yaw { get; init; }
}
