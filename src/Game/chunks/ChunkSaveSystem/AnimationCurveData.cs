/*
 * Carries a keyframed curve between the chunk file and the engine's AnimationCurve. On the way in,
 * LoadData fills the fields and ToAnimationCurve builds the engine curve; on the way out,
 * FromAnimationCurve fills them and SaveData writes them.
 */
using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>A keyframed curve as chunk files store it: post-wrap mode first, then pre-wrap mode, then the keys.</summary>
public sealed class AnimationCurveData
{
    /// <summary>Bytes of a curve without keys.</summary>
    public const int MinSize = 12;

    /// <summary>
    /// Held as the raw stored integer, so loading and then saving writes the same number back; the
    /// cast to WrapMode waits until ToAnimationCurve.
    /// </summary>
    public int _postWrapMode;
    public int _preWrapMode;
    public KeyframeData[] _keyframes = [];

    public void LoadData(ChunkByteReader reader)
    {
        _postWrapMode = reader.ReadInt32();
        _preWrapMode = reader.ReadInt32();
        _keyframes = reader.ReadArray("curve key", KeyframeData.Size, KeyframeData.Read);
    }

    /// <summary>
    /// Must keep LoadData's order. Without keys it writes two modes and a count of 0, three 4-byte
    /// integers, which is the 12 of MinSize.
    /// </summary>
    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteInt32(_postWrapMode);
        writer.WriteInt32(_preWrapMode);
        writer.WriteInt32(_keyframes.Length);
        foreach (var key in _keyframes) key.SaveData(writer);
    }

    public AnimationCurve ToAnimationCurve()
    {
        var keys = new Keyframe[_keyframes.Length];
        for (int i = 0; i < keys.Length; i++) keys[i] = _keyframes[i].ToKeyframe();
        return new AnimationCurve(keys) { PostWrapMode = (WrapMode)_postWrapMode, PreWrapMode = (WrapMode)_preWrapMode };
    }

    public static AnimationCurveData FromAnimationCurve(AnimationCurve curve)
    {
        var keys = curve.Keys;
        var data = new KeyframeData[keys.Length];
        for (int i = 0; i < keys.Length; i++) data[i] = KeyframeData.FromKeyframe(keys[i]);
        return new AnimationCurveData
        {
            _postWrapMode = (int)curve.PostWrapMode,
            _preWrapMode = (int)curve.PreWrapMode,
            _keyframes = data,
        };
    }
}
