using Chunkshot.Game.Chunks.Bindings;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 13: points a dolly cart at the path of another object and sets its speed.</summary>
public sealed class CameraRigCartExtension : ChunkRecordExtension<CameraRigCartExtensionData>
{
    protected override int MinRecordSize => 8;

    protected override void Apply(ChunkObjects objects, int index, CameraRigCartExtensionData record)
    {
        if (!ChunkBindings.CameraRigs.TrySetCart(objects[record.Id].GameObject, objects[record.PathObject].GameObject, record.Speed))
            objects.Skip(Name, index, record.Id, "has no dolly cart");
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (!ChunkBindings.CameraRigs.TryGetCart(capture.Transforms[id].GameObject, out var path, out float speed)) return;
        Add(new CameraRigCartExtensionData
        {
            Id = capture.Id(id),
            PathObject = capture.Id(Math.Max(0, capture.IndexOf(path?.Transform))),
            Speed = speed,
        });
    }
}
