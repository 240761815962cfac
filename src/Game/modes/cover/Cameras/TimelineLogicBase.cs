using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The logic of an end cut-scene (the win jump, the hostage dance).</summary>
public abstract class TimelineLogicBase : Behaviour;
