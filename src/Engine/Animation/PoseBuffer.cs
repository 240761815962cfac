using System.Numerics;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Local poses of the bound bones, built up as weighted sums. Whatever weight the sampled motions leave
/// unclaimed on a bone is filled with its bind pose when the buffer is resolved.
/// </summary>
internal sealed class PoseBuffer
{
    public readonly Quaternion[] Rotation;
    public readonly Vector3[] Position;
    public readonly Vector3[] Scale;
    private readonly float[] _wRot, _wPos, _wScale;

    public PoseBuffer(int count)
    {
        Rotation = new Quaternion[count];
        Position = new Vector3[count];
        Scale = new Vector3[count];
        _wRot = new float[count];
        _wPos = new float[count];
        _wScale = new float[count];
    }

    public int Count => Rotation.Length;

    public void Clear()
    {
        Array.Clear(_wRot);
        Array.Clear(_wPos);
        Array.Clear(_wScale);
    }

    public void AddRotation(int i, Quaternion q, float w)
    {
        if (_wRot[i] <= 0f) Rotation[i] = q * w;
        else Rotation[i] += Quaternion.Dot(Rotation[i], q) < 0f ? q * -w : q * w;
        _wRot[i] += w;
    }

    public void AddPosition(int i, Vector3 p, float w)
    {
        Position[i] = _wPos[i] <= 0f ? p * w : Position[i] + p * w;
        _wPos[i] += w;
    }

    public void AddScale(int i, Vector3 s, float w)
    {
        Scale[i] = _wScale[i] <= 0f ? s * w : Scale[i] + s * w;
        _wScale[i] += w;
    }

    /// <summary>Adds another resolved pose, weighted, on the masked bones.</summary>
    public void AddPose(PoseBuffer other, float w, bool[] mask)
    {
        for (var i = 0; i < Count; i++)
        {
            if (!mask[i]) continue;
            AddRotation(i, other.Rotation[i], w);
            AddPosition(i, other.Position[i], w);
            AddScale(i, other.Scale[i], w);
        }
    }

    /// <summary>Tops up every bone to full weight with its bind pose and normalises the rotations.</summary>
    public void Resolve(LocalPose[] bind)
    {
        for (var i = 0; i < Count; i++)
        {
            ref readonly var b = ref bind[i];
            var wr = _wRot[i];
            if (wr <= 0f) Rotation[i] = b.Rotation;
            else
            {
                if (wr < 0.9999f) AddRotation(i, b.Rotation, 1f - wr);
                Rotation[i] = Quaternion.Normalize(Rotation[i]);
            }
            var wp = _wPos[i];
            Position[i] = wp <= 0f ? b.Position : wp < 0.9999f ? Position[i] + b.Position * (1f - wp) : Position[i] / wp;
            var ws = _wScale[i];
            Scale[i] = ws <= 0f ? b.Scale : ws < 0.9999f ? Scale[i] + b.Scale * (1f - ws) : Scale[i] / ws;
            _wRot[i] = _wPos[i] = _wScale[i] = 1f;
        }
    }

    public void CopyFrom(PoseBuffer other)
    {
        Array.Copy(other.Rotation, Rotation, Count);
        Array.Copy(other.Position, Position, Count);
        Array.Copy(other.Scale, Scale, Count);
    }

    /// <summary>Blends a resolved layer pose over this one on the masked bones.</summary>
    public void Override(PoseBuffer layer, float w, bool[] mask)
    {
        for (var i = 0; i < Count; i++)
        {
            if (!mask[i]) continue;
            Rotation[i] = Quaternion.Slerp(Rotation[i], layer.Rotation[i], w);
            Position[i] = Vector3.Lerp(Position[i], layer.Position[i], w);
            Scale[i] = Vector3.Lerp(Scale[i], layer.Scale[i], w);
        }
    }

    /// <summary>Adds a resolved layer pose's difference from the bind pose, weighted, on the masked bones.</summary>
    public void Add(PoseBuffer layer, float w, bool[] mask, LocalPose[] bind)
    {
        for (var i = 0; i < Count; i++)
        {
            if (!mask[i]) continue;
            var delta = Quaternion.Inverse(bind[i].Rotation) * layer.Rotation[i];
            Rotation[i] = Quaternion.Normalize(Rotation[i] * Quaternion.Slerp(Quaternion.Identity, delta, w));
            Position[i] += (layer.Position[i] - bind[i].Position) * w;
        }
    }
}
