using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// One object of a chunk: its record id, the name it gets when created empty, its template id and its
/// local pose (rotation in tenths of a degree).
/// </summary>
public sealed class ChunkTransformData
{
    public const int _rotationMultiplier = ChunkValues.RotationMultiplier;

    /// <summary>Bytes of a record whose name is empty.</summary>
    public const int MinSize = 35;

    public ushort Id;
    public string Name = string.Empty;
    public ushort PrefabId;
    public float _positionX, _positionY, _positionZ;
    public short _rotationX, _rotationY, _rotationZ;
    public float _scaleX = 1, _scaleY = 1, _scaleZ = 1;

    public Vector3 Position
    {
        get => new(_positionX, _positionY, _positionZ);
        set => (_positionX, _positionY, _positionZ) = (value.X, value.Y, value.Z);
    }

    /// <summary>The stored angles converted to degrees.</summary>
    public Vector3 EulerDegrees => new Vector3(_rotationX, _rotationY, _rotationZ) / _rotationMultiplier;

    public Vector3 Scale
    {
        get => new(_scaleX, _scaleY, _scaleZ);
        set => (_scaleX, _scaleY, _scaleZ) = (value.X, value.Y, value.Z);
    }

    /// <summary>Sets the angles from degrees; refuses angles whose tenths do not fit an int16.</summary>
    public void SetEulerDegrees(Vector3 degrees, string what = "rotation")
    {
        _rotationX = ChunkValues.ToTenths(degrees.X, what + ".x");
        _rotationY = ChunkValues.ToTenths(degrees.Y, what + ".y");
        _rotationZ = ChunkValues.ToTenths(degrees.Z, what + ".z");
    }

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Name = reader.ReadString();
        PrefabId = reader.ReadUInt16();
        _positionX = reader.ReadFinite("position.x");
        _positionY = reader.ReadFinite("position.y");
        _positionZ = reader.ReadFinite("position.z");
        _rotationX = reader.ReadInt16();
        _rotationY = reader.ReadInt16();
        _rotationZ = reader.ReadInt16();
        _scaleX = reader.ReadScale("scale.x");
        _scaleY = reader.ReadScale("scale.y");
        _scaleZ = reader.ReadScale("scale.z");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteString(Name);
        writer.WriteUInt16(PrefabId);
        writer.WriteSingle(_positionX);
        writer.WriteSingle(_positionY);
        writer.WriteSingle(_positionZ);
        writer.WriteInt16(_rotationX);
        writer.WriteInt16(_rotationY);
        writer.WriteInt16(_rotationZ);
        writer.WriteSingle(_scaleX);
        writer.WriteSingle(_scaleY);
        writer.WriteSingle(_scaleZ);
    }

    /// <summary>Applies the stored local pose to a transform.</summary>
    public void GetTransformData(Transform transform)
    {
        transform.LocalPosition = Position;
        transform.LocalRotation = Rotations.Euler(EulerDegrees);
        transform.LocalScale = Scale;
    }

    /// <summary>Captures a transform's local pose; its Euler angles (0 to 360) are stored in tenths.</summary>
    public void SetTransformData(Transform transform)
    {
        ChunkValues.CheckPosition(transform.LocalPosition, $"position of '{transform.Name}'");
        ChunkValues.CheckScale(transform.LocalScale, $"scale of '{transform.Name}'");
        Position = transform.LocalPosition;
        SetEulerDegrees(transform.LocalEulerAngles, $"rotation of '{transform.Name}'");
        Scale = transform.LocalScale;
    }
}
