namespace Chunkshot.Engine.Assets;

/// <summary>A pending async load as the completion queue sees it, whatever its asset type.</summary>
internal interface IAssetDelivery
{
    /// <summary>The worker's read; done does not mean delivered.</summary>
    Task Read { get; }

    /// <summary>Hands the result over on the main thread and raises Completed.</summary>
    void Deliver();
}
