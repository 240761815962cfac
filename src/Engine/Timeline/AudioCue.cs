using Chunkshot.Engine.Audio;

namespace Chunkshot.Engine.Timeline;

/// <summary>A sound started at a time through the engine's audio.</summary>
public readonly record struct AudioCue(float Time, string ClipName, float Volume = 1f, float Pitch = 1f, string Group = AudioSystem.DefaultGroup);
