/*
 * Converts one path waypoint between its stored form and the engine's PathWaypoint, as
 * uncompressed floats. CameraRigPathExtension calls ToWaypoint when applying a path and From when
 * capturing one.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

public sealed partial class CameraRigPathExtension
{
    /// <summary>One waypoint of a stored camera-rig path (not the cover-mode block's record of the same name).</summary>
    public sealed class WaypointData
    {
        /// <summary>
        /// Two vectors of 12 bytes and a 4-byte roll. CameraRigPathExtensionData multiplies this by
        /// the waypoint count to reject an overlong list before reading it, so it must match
        /// LoadData.
        /// </summary>
        public const int Size = 28;

        public Vector3 Position;
        public Vector3 Tangent;
        public float Roll;

        public void LoadData(ChunkByteReader reader)
        {
            Position = reader.ReadFiniteVector3("Position");
            Tangent = reader.ReadFiniteVector3("Tangent");
            Roll = reader.ReadFinite("Roll");
        }

        public void SaveData(ChunkByteWriter writer)
        {
            writer.WriteVector3(Position);
            writer.WriteVector3(Tangent);
            writer.WriteSingle(Roll);
        }

        public PathWaypoint ToWaypoint() => new(Position, Tangent, Roll);

        public static WaypointData From(PathWaypoint w) => new() { Position = w.Position, Tangent = w.Tangent, Roll = w.Roll };
    }
}
