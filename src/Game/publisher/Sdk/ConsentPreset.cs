namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>Whether the consent window asks the player or an unattended run answers it beforehand.</summary>
public enum ConsentPreset
{
    Ask,
    Accept,
    Decline,
}
