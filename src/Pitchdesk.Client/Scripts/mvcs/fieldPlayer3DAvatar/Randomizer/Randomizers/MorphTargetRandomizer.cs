/*
 * Walks the sets of all attributes in configuration order and draws an index and then a weight for
 * each, which gives one flat array holding a value for every key.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.randomizers;

/// <summary>Draws a face's morph weights: of each set one morph is applied, and the others get 0.</summary>
public sealed class MorphTargetRandomizer
    : FieldPlayerAvatarBaseRandomizer<FieldPlayer3DAvatarVO.MorphTargetValue[], MorphTargetRandomizerConfig.FaceConfig>
{
    /// <summary>
    /// Spreading into an array runs the lazy queries here and once, so the draws happen within this
    /// call.
    /// </summary>
    protected override FieldPlayer3DAvatarVO.MorphTargetValue[] GenerateInternal(MorphTargetRandomizerConfig.FaceConfig data) =>
        [.. data.MorphTargetArchetypeConfig.Attributes.SelectMany(attribute => attribute.Sets).SelectMany(Draw)];

    private static IEnumerable<FieldPlayer3DAvatarVO.MorphTargetValue> Draw(MorphTargetArchetypeConfig.Set set)
    {
        var chosen = SharedRandom.Range(0, set.Keys.Length);
        // With three keys and chosen at 1, the weights are 0, a draw between minValue and
        // maxValue, and 0. An empty set adds nothing.
        return set.Keys.Select((key, i) =>
            new FieldPlayer3DAvatarVO.MorphTargetValue(key, i == chosen ? SharedRandom.Range(set.minValue, set.maxValue) : 0));
    }
}
