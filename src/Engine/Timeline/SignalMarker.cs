namespace Chunkshot.Engine.Timeline;

/// <summary>A signal sent at a time: a name or a value in text, handed to every receiver as it is.</summary>
public readonly record struct SignalMarker(float Time, string Signal);
