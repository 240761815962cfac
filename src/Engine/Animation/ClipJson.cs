/*
 * Turns JSON text into an AnimationClip in one pass: Parse reads the header, then builds a
 * BoneTrack for each track and an event for each event entry. Keys serves all three kinds of key,
 * differing only in the conversion it is handed, and Required turns a missing mandatory property
 * into a FormatException that names it. Values of the wrong JSON type are left to fail in the
 * JsonElement getters.
 */
using System.Numerics;
using System.Text.Json;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Reads a clip from JSON:
/// { "name", "length", "loop", "tracks": [ { "bone", "interpolation"?, "rotations"?: [[t, x, y, z], ...],
/// "positions"?: [...], "scales"?: [...] } ], "events"?: [ { "time", "name", "int"?, "float"?, "string"? } ] }.
/// Rotations are Euler degrees from the bind pose, as in <see cref="ClipBuilder"/>.
/// </summary>
public static class ClipJson
{
    public static AnimationClip Parse(string json)
    {
        // The document is disposed on return, so everything the clip keeps is read out into
        // strings, numbers and arrays before then.
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var root = doc.RootElement;
        var name = Required(root, "name").GetString() ?? throw new FormatException("clip without a name");
        var length = Required(root, "length").GetSingle();
        // A missing "loop" means false, but one that is present must be a real boolean, or
        // GetBoolean throws.
        var loop = root.TryGetProperty("loop", out var l) && l.GetBoolean();
        var tracks = new List<BoneTrack>();
        if (root.TryGetProperty("tracks", out var ts))
            foreach (var t in ts.EnumerateArray())
            {
                var bone = Required(t, "bone").GetString() ?? "";
                // One mode covers every key of the track, whatever its kind. Case is ignored, and
                // an unknown name throws.
                var interp = t.TryGetProperty("interpolation", out var i)
                    ? Enum.Parse<KeyInterpolation>(i.GetString() ?? "Smooth", ignoreCase: true)
                    : KeyInterpolation.Smooth;
                // Key lists need not be in time order, as BoneTrack sorts its own copy; a list
                // that is absent arrives as null and becomes an empty array there.
                tracks.Add(new BoneTrack(bone,
                    Keys(t, "rotations", interp, v => Rotations.Euler(v)),
                    Keys(t, "positions", interp, v => v),
                    Keys(t, "scales", interp, v => v)));
            }
        var events = new List<AnimationEvent>();
        if (root.TryGetProperty("events", out var es))
            foreach (var e in es.EnumerateArray())
                events.Add(new AnimationEvent(
                    Required(e, "time").GetSingle(),
                    Required(e, "name").GetString() ?? "",
                    e.TryGetProperty("int", out var ip) ? ip.GetInt32() : 0,
                    e.TryGetProperty("float", out var fp) ? fp.GetSingle() : 0f,
                    e.TryGetProperty("string", out var sp) ? sp.GetString() : null));
        return new AnimationClip(name, length, loop, tracks, events);
    }

    private static Keyframe<T>[]? Keys<T>(JsonElement track, string property, KeyInterpolation interp, Func<Vector3, T> convert)
        where T : struct
    {
        if (!track.TryGetProperty(property, out var keys)) return null;
        var list = new List<Keyframe<T>>();
        foreach (var k in keys.EnumerateArray())
        {
            // A rotation key [0.5, 0, 90, 0] passes with its four numbers and becomes a key at 0.5
            // s turned 90 degrees about Y; any other count is refused.
            if (k.GetArrayLength() != 4) throw new FormatException($"{property} keys are [time, x, y, z]");
            var v = new Vector3(k[1].GetSingle(), k[2].GetSingle(), k[3].GetSingle());
            list.Add(new Keyframe<T>(k[0].GetSingle(), convert(v), interp));
        }
        return list.ToArray();
    }

    /// <summary>
    /// Checks only that the property is there. A JSON null gets through, so callers that read a
    /// string deal with null themselves.
    /// </summary>
    private static JsonElement Required(JsonElement e, string property) =>
        e.TryGetProperty(property, out var v) ? v : throw new FormatException($"animation clip JSON lacks \"{property}\"");
}
