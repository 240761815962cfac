using Chunkshot.Engine.Audio;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Core.Audio;

/// <summary>
/// The audio configuration's reference to its mixer asset. There is no mixer file to load: the host's
/// engine mixer, given the game's layout by <see cref="GameMixer"/>, stands for it.
/// </summary>
public sealed class MixerLink : ObjectLink<AudioMixer>
{
}
