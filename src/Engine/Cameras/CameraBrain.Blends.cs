/*
 * Picks the blend for a camera switch in one pass over the custom rules, ranking matches by how
 * specific they are.
 */
namespace Chunkshot.Engine.Cameras;

public sealed partial class CameraBrain
{
    /// <summary>The blend used from one camera to another: the best matching custom rule, else the default.</summary>
    public CameraBlendDefinition BlendBetween(VirtualCamera from, VirtualCamera to)
    {
        // anyFrom keeps a rule naming only the incoming camera, anyTo one naming only the
        // outgoing.
        CameraBlendDefinition? anyFrom = null, anyTo = null, anyPair = null;
        foreach (var rule in CustomBlends)
        {
            var fromMatches = CameraBlendRule.IsAny(rule.From) || rule.From == from.Name;
            var toMatches = CameraBlendRule.IsAny(rule.To) || rule.To == to.Name;
            if (!fromMatches || !toMatches) continue;
            var fromAny = CameraBlendRule.IsAny(rule.From);
            var toAny = CameraBlendRule.IsAny(rule.To);
            // Nothing can outrank a full match, so the scan ends; weaker kinds keep their first
            // match.
            if (!fromAny && !toAny) return rule.Blend;
            if (fromAny && !toAny) anyFrom ??= rule.Blend;
            else if (!fromAny) anyTo ??= rule.Blend;
            else anyPair ??= rule.Blend;
        }
        return anyFrom ?? anyTo ?? anyPair ?? DefaultBlend;
    }
}
