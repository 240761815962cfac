namespace Chunkshot.Engine.Animation;

/// <summary>
/// The rest poses an animator has learnt, by bone name. A copy of an animator reads its original's poses
/// until either of them learns a bone the other does not know; only then does that one take its own table,
/// so copying a figure copies no table it would only read.
/// </summary>
internal sealed class BindMemory
{
    private Dictionary<string, LocalPose> _poses;
    private bool _shared;

    public BindMemory() => _poses = new();

    private BindMemory(Dictionary<string, LocalPose> poses)
    {
        _poses = poses;
        _shared = true;
    }

    /// <summary>A memory for a copy: the same poses, shared until one side learns a new one.</summary>
    public BindMemory ForCopy()
    {
        _shared = true;
        return new BindMemory(_poses);
    }

    public bool TryGet(string bone, out LocalPose pose) => _poses.TryGetValue(bone, out pose);

    public void Learn(string bone, LocalPose pose)
    {
        if (_shared)
        {
            _poses = new Dictionary<string, LocalPose>(_poses);
            _shared = false;
        }
        _poses[bone] = pose;
    }
}
