/*
 * Saves and restores the state of a placed object's linked children where it has strayed from the
 * template. Capture compares the placed link with the template's and adds one record for an object
 * that differs, CheckTemplates refuses records too short for the template, and Apply writes the
 * stored children back. Entry i of a record belongs to entry i of _links throughout, so reordering
 * a template's links would put saved states on the wrong children.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>
/// Block 8: the per-placement state of the inner children a template names in its <see cref="ChildTransformLink"/>.
/// Captured only when some child differs from the template; then every linked child is stored.
/// </summary>
public sealed class ChildTransformLinkExtension : ChunkRecordExtension<ChildTransformLinkData>, IChunkTemplateCheck
{
    /// <summary>
    /// Two bytes of id and four of child count, the size of a record with no children.
    /// </summary>
    protected override int MinRecordSize => 6;

    public void CheckTemplates(ChunkTemplateCheck check)
    {
        for (int i = 0; i < Records.Count; i++)
        {
            var record = Records[i];
            if (check.TemplateOf(record.Id)?.GetComponent<ChildTransformLink>() is not { } link) continue;
            // Only a shortfall fails: with 3 links, 2 child records throw while 4 pass, and Apply
            // ignores the surplus one.
            if (record.ChildrenData.Length < link._links.Length)
                throw check.Fail(this, i, $"{record.ChildrenData.Length} child records for the {link._links.Length} children object {record.Id}'s template links: out of range");
        }
    }

    protected override void Apply(ChunkObjects objects, int index, ChildTransformLinkData record)
    {
        if (objects.Require<ChildTransformLink>(record.Id, Name, index) is not { } link) return;
        // With 5 links and 3 records, children 0 to 2 are restored and 3 and 4 stay as they are.
        int n = Math.Min(link._links.Length, record.ChildrenData.Length);
        if (n < link._links.Length) objects.Skip(Name, index, record.Id, $"links {link._links.Length} children but the record holds {n}; the rest");
        for (int i = 0; i < n; i++)
            if (link._links[i] is { } child) record.ChildrenData[i].WriteToTransform(child);
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.TemplateOf(id)?.GetComponent<ChildTransformLink>() is not { } templateLink) return;
        if (capture.Get<ChildTransformLink>(id) is not { } link) return;
        bool differs = false;
        // The loop stops at the first difference, and a child beyond the end of the template's
        // links counts as one. The squared limit 0.01 is a distance of 0.1; a rotation dot of 0.99
        // is a turn of about 16 degrees.
        for (int i = 0; i < link._links.Length && !differs; i++)
            differs = i >= templateLink._links.Length || Differs(link._links[i], templateLink._links[i]);
        if (!differs) return;
        var children = new ChildTransformData[link._links.Length];
        for (int i = 0; i < children.Length; i++)
        {
            children[i] = new ChildTransformData();
            children[i].ReadFromTransform(link._links[i]);
        }
        Add(new ChildTransformLinkData { Id = capture.Id(id), ChildrenData = children });
    }

    /// <summary>A child differs when its active flag does, or its position or scale moved by more than 0.1, or it turned noticeably.</summary>
    public static bool Differs(Transform placed, Transform template) =>
        placed.GameObject.ActiveSelf != template.GameObject.ActiveSelf
        || Vector3.DistanceSquared(placed.LocalPosition, template.LocalPosition) > 0.01f
        || Vector3.DistanceSquared(placed.LocalScale, template.LocalScale) > 0.01f
        || Quaternion.Dot(placed.LocalRotation, template.LocalRotation) < 0.99f;
}
