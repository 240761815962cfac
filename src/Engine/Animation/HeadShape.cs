namespace Chunkshot.Engine.Animation;

public enum HeadShape
{
    /// <summary>A bevelled block: the default, blocky look.</summary>
    Box,
    Round,
    /// <summary>A tall capsule, head and face in one bean.</summary>
    Bean,
}
