/*
 * Stores the active flag and local pose of one child as scaled 16-bit integers and converts them
 * to and from a Transform. When a chunk is read, Read or LoadData fills the fields and
 * WriteToTransform applies them; when one is written, ReadFromTransform passes the child's values
 * to Set, and SaveData stores the result. The same multipliers serve both directions, so a pose
 * returns at the precision of its stored units.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>The active flag and local pose of one linked child, in hundredths (position, scale) and tenths of a degree.</summary>
public sealed class ChildTransformData
{
    /// <summary>
    /// One flag byte and nine 2-byte values: 1 + 9 × 2 = 19.
    /// </summary>
    public const int Size = 19;
    public const int _positionMultiplier = ChunkValues.PositionMultiplier;
    public const int _rotationMultiplier = ChunkValues.RotationMultiplier;
    public const int _scaleMultiplier = ChunkValues.ScaleMultiplier;

    public bool _isActive;
    public short _positionX, _positionY, _positionZ;
    public short _rotationX, _rotationY, _rotationZ;
    public short _scaleX, _scaleY, _scaleZ;

    public Vector3 Position => new Vector3(_positionX, _positionY, _positionZ) / _positionMultiplier;
    /// <summary>
    /// Tenths of a degree as floats: a stored 900 gives 90 and a stored -5 gives -0.5.
    /// </summary>
    public Vector3 EulerDegrees => new Vector3(_rotationX, _rotationY, _rotationZ) / _rotationMultiplier;
    public Vector3 Scale => new Vector3(_scaleX, _scaleY, _scaleZ) / _scaleMultiplier;

    /// <summary>
    /// Static form of LoadData that returns a new record, so it can be passed as the element reader
    /// of an array.
    /// </summary>
    public static ChildTransformData Read(ChunkByteReader reader)
    {
        var child = new ChildTransformData();
        child.LoadData(reader);
        return child;
    }

    public void LoadData(ChunkByteReader reader)
    {
        _isActive = reader.ReadBoolean();
        _positionX = reader.ReadInt16();
        _positionY = reader.ReadInt16();
        _positionZ = reader.ReadInt16();
        _rotationX = reader.ReadInt16();
        _rotationY = reader.ReadInt16();
        _rotationZ = reader.ReadInt16();
        _scaleX = ReadScale(reader, "scale.x");
        _scaleY = ReadScale(reader, "scale.y");
        _scaleZ = ReadScale(reader, "scale.z");
    }

    /// <summary>
    /// Reads one scale component and refuses 0, so a flattened child fails while the file is
    /// parsed, before the chunk has scene objects. Negative values pass, which keeps mirrored
    /// children possible.
    /// </summary>
    private static short ReadScale(ChunkByteReader reader, string what)
    {
        // Taken before the read moves the position on, so the error names the byte where the bad
        // value starts.
        int start = reader.Position;
        short v = reader.ReadInt16();
        if (v != 0) return v;
        throw new ChunkReadException(reader.ChunkName, reader.Place, start, $"child {what} is 0: a child flattened to nothing cannot carry colliders");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteBoolean(_isActive);
        // The array order is the stored order and must match the reads in LoadData: position,
        // rotation, scale, each as x, y, z.
        foreach (var v in (ReadOnlySpan<short>)[_positionX, _positionY, _positionZ, _rotationX, _rotationY, _rotationZ, _scaleX, _scaleY, _scaleZ])
            writer.WriteInt16(v);
    }

    /// <summary>
    /// Overwrites the child's whole local pose, not just the parts that differ from the template,
    /// so a record has to carry complete values.
    /// </summary>
    public void WriteToTransform(Transform transform)
    {
        // Sets the child's own flag; under an inactive parent it still stays inactive in the
        // scene. ReadFromTransform reads ActiveSelf for the same reason.
        transform.GameObject.SetActive(_isActive);
        transform.LocalPosition = Position;
        transform.LocalRotation = Rotations.Euler(EulerDegrees);
        transform.LocalScale = Scale;
    }

    /// <summary>Captures a child; refuses positions and scales beyond ±327.67.</summary>
    public void ReadFromTransform(Transform transform) => Set(transform.GameObject.ActiveSelf, transform.LocalPosition,
        transform.LocalEulerAngles, transform.LocalScale, $"child '{transform.Name}'");

    /// <summary>
    /// Converts in field order, and a refused value throws at once, leaving the earlier fields
    /// already changed; drop the record after a failure. The what text leads each message, as in
    /// "child 'Door' position.x".
    /// </summary>
    public void Set(bool active, Vector3 position, Vector3 eulerDegrees, Vector3 scale, string what)
    {
        _isActive = active;
        _positionX = ChunkValues.ToInt16(position.X, _positionMultiplier, what + " position.x");
        _positionY = ChunkValues.ToInt16(position.Y, _positionMultiplier, what + " position.y");
        _positionZ = ChunkValues.ToInt16(position.Z, _positionMultiplier, what + " position.z");
        // Angles go through their own conversion, in tenths of a degree: 90 degrees is stored as
        // 900, while a position of 90 is stored as 9000.
        _rotationX = ChunkValues.ToTenths(eulerDegrees.X, what + " rotation.x");
        _rotationY = ChunkValues.ToTenths(eulerDegrees.Y, what + " rotation.y");
        _rotationZ = ChunkValues.ToTenths(eulerDegrees.Z, what + " rotation.z");
        _scaleX = ChunkValues.ToInt16(scale.X, _scaleMultiplier, what + " scale.x");
        _scaleY = ChunkValues.ToInt16(scale.Y, _scaleMultiplier, what + " scale.y");
        _scaleZ = ChunkValues.ToInt16(scale.Z, _scaleMultiplier, what + " scale.z");
    }
}
