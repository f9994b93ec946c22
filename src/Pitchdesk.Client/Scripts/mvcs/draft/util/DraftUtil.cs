using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.draft.util;

/// <summary>The rough values shown for an unscouted player. They are seeded by his id, so every screen shows the same.</summary>
public static class DraftUtil
{
    private const int HalvesPerStar = 2;
    private const int MostHalfStars = 10;

    public static RangeVO<int> GenerateStrengthRange(DraftPlayerEntryVO entry)
    {
        var strength = entry.fieldPlayer.strength;
        var (up, down) = DrawSpread(entry.fieldPlayer, firstBound: 10, retryBound: 3);
        var lower = Math.Max(1, (int)MathF.Floor(strength) - down);
        return new RangeVO<int>(lower, Math.Max(lower + 1, (int)MathF.Ceiling(strength) + up));
    }

    public static RangeVO<int> GeneratePotentialStarRange(DraftPlayerEntryVO entry) =>
        GeneratePotentialStarRange(entry.fieldPlayer);

    /// <summary>In half stars, a whole star wider than the truth on one side or both.</summary>
    public static RangeVO<int> GeneratePotentialStarRange(FieldPlayerVO fieldPlayer)
    {
        var stars = fieldPlayer.potentialStars.stars;
        var (up, down) = DrawSpread(fieldPlayer, firstBound: 2, retryBound: 2);
        return new RangeVO<int>(
            Math.Max(HalvesPerStar, stars - HalvesPerStar * down), Math.Min(MostHalfStars, stars + HalvesPerStar * up));
    }

    public static string GetPositionGroup(DraftPlayerEntryVO entry) => entry.fieldPlayer.bestPosition switch
    {
        FieldPosition.CenterMidfielder or FieldPosition.LeftMidfielder or FieldPosition.RightMidfielder => "mid",
        FieldPosition.LeftBack or FieldPosition.RightBack or FieldPosition.CenterBack or FieldPosition.Goalkeeper => "def",
        _ => "off",
    };

    // Never zero on both sides, which would give the true value away.
    private static (int Up, int Down) DrawSpread(FieldPlayerVO fieldPlayer, int firstBound, int retryBound)
    {
        var random = new Random(fieldPlayer.id.GetSeed());
        var spread = (random.Next(firstBound), random.Next(firstBound));
        while (spread == (0, 0))
        {
            spread = (random.Next(retryBound), random.Next(retryBound));
        }

        return spread;
    }
}
