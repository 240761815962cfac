namespace Chunkshot.Engine.Animation;

/// <summary>What motions sample against: the bound bones, the parameters, and the pose being built.</summary>
internal sealed class PoseSampler
{
    public PoseSampler(AnimatorBinding binding, AnimatorParameterValues parameters)
    {
        Binding = binding;
        Parameters = parameters;
        Pose = new PoseBuffer(binding.Count);
    }

    public AnimatorBinding Binding { get; }
    public AnimatorParameterValues Parameters { get; }
    /// <summary>Multiplies position keys: clips authored for one figure size drive another.</summary>
    public float PositionScale { get; set; } = 1f;
    /// <summary>The buffer the next samples add into.</summary>
    public PoseBuffer Pose { get; set; }
    /// <summary>Where motions that move no bones write; null for figures.</summary>
    public IMotionTarget? Target { get; set; }
}
