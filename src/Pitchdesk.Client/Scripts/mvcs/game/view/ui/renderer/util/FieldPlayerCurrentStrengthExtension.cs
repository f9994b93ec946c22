using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;

/// <summary>A player's strength as it counts right now, in the position in which he stands.</summary>
public static class FieldPlayerCurrentStrengthExtension
{
    public const int MinStrength = 10;

    /// <summary>0 for a suspended player, the minimum for an injured one.</summary>
    /// <param name="flexConfig">For each best position, the factors that replace the debuff in related positions.</param>
    public static int GetStrength(this FieldPlayerVO? fieldPlayer, float wrongPositionDebuff, IDictionary<string, FlexPosition>? flexConfig)
    {
        if (fieldPlayer is null || fieldPlayer.HasCards)
        {
            return 0;
        }

        if (fieldPlayer.IsInjured(GameTimer.Now))
        {
            return MinStrength;
        }

        var strength = fieldPlayer.FullStrength;
        if (!fieldPlayer.isAnonymous && fieldPlayer.position != FieldPosition.None && fieldPlayer.position != fieldPlayer.bestPosition)
        {
            FlexPosition? flex = null;
            flexConfig?.TryGetValue(fieldPlayer.bestPosition.ToString(), out flex);
            strength *= FlexFactor(flex, fieldPlayer.position) ?? wrongPositionDebuff;
        }

        return float.IsFinite(strength) ? Math.Max(MinStrength, (int)strength) : MinStrength;
    }

    // Looked up without a closure: a match asks for every player out of his best position at every step.
    private static float? FlexFactor(FlexPosition? flex, FieldPosition position)
    {
        var entries = flex?.Data;
        for (var index = 0; index < entries?.Count; index++)
        {
            if (entries[index].Position == position)
            {
                return entries[index].Value;
            }
        }

        return null;
    }
}
