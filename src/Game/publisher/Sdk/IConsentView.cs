namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>What draws the consent window; its buttons call the answer it was opened with.</summary>
public interface IConsentView
{
    void Open(Action<bool> answer);

    void Close();
}
