using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Utils;

/// <summary>A hand-set forward for objects whose model axis differs from their transform's.</summary>
public sealed class CustomForward : Behaviour
{
    public Vector3 _forward = Vector3.UnitZ;

    public Vector3 Forward => _forward;
}
