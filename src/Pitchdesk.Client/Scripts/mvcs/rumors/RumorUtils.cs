/*
 * Turns a rumour into display text and filters rumour lists. LocalizeRumor picks a text variant by
 * time stamp, settles on a club and replaces the %name% placeholders with the values from
 * BuildParameters. The two Remove methods work on lists only and are chained by RumorListMediator.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.rumors;

/// <summary>How a rumour becomes a line of text, and which rumours the home screen leaves out.</summary>
public static class RumorUtils
{
    private const int ClubDraws = 10;
    private const int NegotiationLeagueStep = 5;

    public static string LocalizeRumor(RumorVO? rumor, IConfigurationModel configuration, ILeagueModel leagueModel, IClubModel clubModel)
    {
        if (rumor is null)
        {
            return "";
        }

        var text = SelectRandomSubstring(VellLocalization.Get($"rumor_{$"{rumor.rumorType}".CamelCaseToUnderScore()}"), rumor.ts);
        // A rumour without a named club borrows one from the league. If there is no league or it
        // has no clubs, the result is null and BuildParameters throws on reading the name;
        // RumorRenderer catches that and hides the row.
        var club = rumor.club is { name.Length: > 0 } named ? named : DrawClub(leagueModel.Current, clubModel.MyClub);
        foreach (var (key, value) in BuildParameters(rumor.parameters, club!, configuration))
        {
            text = text.Replace($"%{key}%", value, StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>One of the variants that ";;" separates, always the same for the same time stamp.</summary>
    public static string SelectRandomSubstring(string line, long seed)
    {
        // The remainder serves as the index: seed 7 with three variants gives 1, the second. A
        // line without ";;" is its own single variant.
        var parts = line.Split(";;");
        return parts[(int)(seed % parts.Length)];
    }

    public static Dictionary<string, string> BuildParameters(Dictionary<string, string> parameters, ClubVO club, IConfigurationModel configuration)
    {
        var built = new Dictionary<string, string>();
        foreach (var (key, value) in parameters)
        {
            // Maps each parameter to the placeholder that the texts use and formats its value, so
            // "lastName" fills %fp_name%. A key not listed has only its spelling converted and
            // keeps its value.
            var (name, text) = key switch
            {
                "potential" => ("potential",
                    $"{FieldPlayerUtil.CalculatePotentialStars(StringUtil.ToInt32(value), configuration.SquadConfig)}"),
                "lastName" => ("fp_name", value),
                "strength" => ("strength", $"{StringUtil.ToInt32(value)}"),
                "bestPosition" => ("position",
                    VellLocalization.Get($"property_fieldplayer_position_{value.CamelCaseToUnderScore()}_short")),
                "newDisplayLevel" => ("building_level", value),
                "buildingType" => ("building", VellLocalization.Get($"property_building_type_{value.CamelCaseToUnderScore()}")),
                "transferFee" => ("fee", CurrencyFormatter.FormatCurrency(StringUtil.ToInt32(value))),
                "releaseClauseValue" => ("releaseClause", CurrencyFormatter.FormatCurrency(StringUtil.ToInt32(value))),
                _ => (key.CamelCaseToUnderScore(), value),
            };
            // Add throws an ArgumentException if two parameters end up with the same name, so a
            // new mapping must not reuse one.
            built.Add(name, text);
        }

        // TryAdd lets a club_name from the parameters win over the club's own. The brackets are
        // colour markup around the name.
        built.TryAdd("club_name", $"[{ColorPallete.Accent1.ToHex()}]{club.name}[-]");
        return built;
    }

    /// <summary>
    /// Rumours that concern no account are kept. FindAll builds a new list, so the caller may sort
    /// the result without reordering the one passed in.
    /// </summary>
    public static List<RumorVO> RemoveOwnRumors(List<RumorVO> rumors, ObjectId? playerId) =>
        rumors.FindAll(rumor => rumor.playerId is null || !rumor.playerId.Equals(playerId));

    /// <summary>
    /// Negotiation rumours stay only while the league's step is 5. Without a league the very list
    /// passed in comes back, not a copy.
    /// </summary>
    public static List<RumorVO> RemoveEntryLeagueStepNegotiations(List<RumorVO> rumors, LeagueVO? currentLeague) =>
        currentLeague is null
            ? rumors
            : rumors.FindAll(rumor => rumor.action != RumorAction.linkToNegotiation || currentLeague.step == NegotiationLeagueStep);

    // Any named club of the league but the own one; the last club of the list is never drawn.
    private static ClubVO? DrawClub(LeagueVO? league, ClubVO myClub)
    {
        if (league is not { clubs.Count: > 0 } current)
        {
            return null;
        }

        // Unseeded, so the same rumour can name another club each time its text is built, although
        // its variant stays the same.
        var random = new Random();
        ClubVO? club = null;
        // The limit ends the search in a league where no club fits; the last one drawn is then
        // returned as it is.
        for (var draw = 0; draw < ClubDraws; draw++)
        {
            // Next excludes its upper bound: with 18 clubs the index runs from 0 to 16. Max keeps
            // the bound at 1 for a single club, which is then drawn.
            club = current.clubs[random.Next(Math.Max(1, current.clubs.Count - 1))];
            if (club is { name.Length: > 0 } && club.id != myClub.id)
            {
                break;
            }
        }

        return club;
    }
}
