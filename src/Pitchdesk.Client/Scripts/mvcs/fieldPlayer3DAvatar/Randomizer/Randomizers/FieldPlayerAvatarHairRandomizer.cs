/*
 * Picks a style id from the configured list, then has a nested randomiser pick a colour that suits
 * the skin.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.data;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.randomizers;

/// <summary>Draws a hair or beard style and its colour.</summary>
public sealed class FieldPlayerAvatarHairRandomizer
    : FieldPlayerAvatarBaseRandomizer<FieldPlayer3DAvatarHairVO, HairRandomizerConfigColorTuple>
{
    private readonly ColorSetRandomizer _colors = new();

    /// <summary>
    /// At least one colour must be unrestricted or fit the skin colour, or the nested draw from an
    /// empty list throws.
    /// </summary>
    protected override FieldPlayer3DAvatarHairVO GenerateInternal(HairRandomizerConfigColorTuple data) => new()
    {
        StyleId = RandomElement(data.randomizerConfig.Config.Styles),
        Color = _colors.Generate(GenerateSeed(), new(data.randomizerConfig.Config.ColorConfig, data.restrictedColor)),
    };
}
