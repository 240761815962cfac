using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Game.Config.Modes;

/// <summary>The cottage track: where each chunk of a cottages level stands, and the camera's offset ("Configs/CottagesConfig").</summary>
public sealed class CottagesConfig
{
    public const string Path = "Configs/CottagesConfig";

    public CottagePoint[] _points = [];
    public Vector3 _chunkOffset;
    public Vector3 _cameraOffset;

    public Vector3 ChunkOffset => _chunkOffset;
    public Vector3 CameraOffset => _cameraOffset;
    public int PointCount => _points.Length;

    /// <summary>The point at the index; past the end, an error and the first point.</summary>
    public CottagePoint GetPoint(int index)
    {
        if (index >= 0 && index < _points.Length) return _points[index];
        Log.Error("Unknown cottage points by index: " + index);
        return _points.Length > 0 ? _points[0] : new CottagePoint();
    }

    public Vector3 GetPosition(int index) => GetPoint(index).Position;

    public Quaternion GetRotation(int index) => GetPoint(index).Rotation;

    public sealed class CottagePoint
    {
        public Vector3 _position;
        public Vector3 _rotation;

        public Vector3 Position => _position;
        public Quaternion Rotation => Rotations.Euler(_rotation);
    }
}
