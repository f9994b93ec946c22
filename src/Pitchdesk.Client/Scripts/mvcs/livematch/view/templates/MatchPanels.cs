/*
 * Assembles the layers that lie over the pitch during a live match. OverPitch calls one builder
 * per layer and passes on the half-time bar, which its caller has to place itself. A builder
 * creates its widgets, collects them through out variables and hands them to one view component,
 * which drives them from then on; no match data is read here. SideColor and Fading are shared
 * helpers, and faded layers receive a tween that stays disabled until a view runs it.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.comparison;
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.mvcs.livematch.view.skills;
using com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

/// <summary>What the live match lays over its pitch and its hand: the lanes, the tactics, the comparisons and half time.</summary>
public static partial class MatchPanels
{
    /// <summary>
    /// Also sets how far the setting columns are moved outside the pitch, so changing it moves the
    /// columns as well as resizing the tiles.
    /// </summary>
    private const int SettingWidth = 188;
    private const int SettingHeight = 180;
    private const int ComparisonWidth = 900;

    // From the top of the screen: the own team attacks rightwards, so its left lane is the upper one.
    private static readonly float[] LaneHeights = [0.82f, 0.5f, 0.18f];

    /// <summary>Fills the pitch. The half-time bar that comes with it belongs over the hand.</summary>
    public static SceneObject OverPitch(out SceneObject halfTimeBar) =>
        Kit.Area("Panels", Lanes(), Settings(), Midfield(), DynamicsBonus(), TacticBanner(), BonusTable(), SkillTemplates.MatchOpening(),
            HalfTime(out halfTimeBar)).Fill();

    /// <summary>
    /// The opponent gets DangerText here, for icons on a plain surface, while the lane marks and
    /// the midfield bar use Palette.Opponent for the same side.
    /// </summary>
    private static Color SideColor(bool isMine) => isMine ? Palette.OwnSide : Palette.DangerText;

    /// <summary>
    /// Adds a fade from alpha 0 that does not start by itself. The tween goes out to the caller,
    /// which must give it to a view, or it is not run.
    /// </summary>
    private static SceneObject Fading(this SceneObject item, out Tween fade)
    {
        fade = new TweenAlpha { From = 0, Duration = Metrics.Motion, Enabled = false };
        return item.With(fade);
    }

    /// <summary>
    /// Heights count from the bottom, so 0.82 is the upper lane. The opponent attacks the other way
    /// and its lanes are mirrored: its first mark stands at 1 - 0.82 = 0.18, the lower one, and the
    /// middle lane stays at 0.5 for both.
    /// </summary>
    private static SceneObject Lanes()
    {
        var lanes = LiveMatchSideSelectorView.Lanes;
        // The lane's position in the view's list picks its height, so that list may not hold more
        // lanes than LaneHeights has entries. The text key is built from the lane's name, so a
        // renamed lane needs a renamed text too.
        var buttons = lanes.Select((lane, index) =>
            Kit.PrimaryButton($"{lane}", $"match_choose_{StringUtil.CamelCaseToUnderScore($"{lane}")}", out _, "arrow-right-bold")
                .Height(Metrics.RowHeight).Shadow().At(0.62f, LaneHeights[index])).ToList();
        // Own marks stand at the right edge and the opponent's at the left, the ends the two teams
        // attack.
        var mine = LaneHeights.Select(height => Mark(isMine: true).At(0.985f, height)).ToList();
        var theirs = LaneHeights.Select(height => Mark(isMine: false).At(0.015f, 1 - height)).ToList();
        // All three lists run in lane order, so the same index means the same lane in the buttons
        // and in both sets of marks. Keep them in step when a lane is added or moved.
        return Kit.Area(TutorialTargets.MatchLanes, [.. mine, .. theirs, .. buttons]).Fill().With(new LiveMatchSideSelectorView
        {
            buttons = buttons.ConvertAll(button => button.GetComponent<Button>()!),
            myChosenLanes = mine,
            opponentChosenLanes = theirs,
        });

        static SceneObject Mark(bool isMine) =>
            Kit.Icon(isMine ? "menu-right" : "menu-left", Metrics.LargeIcon, isMine ? Palette.OwnSide : Palette.Opponent);
    }

    /// <summary>
    /// The negative inset is the full tile width plus a gap, so both columns stand just outside the
    /// area's edges and leave the pitch itself free.
    /// </summary>
    private static SceneObject Settings()
    {
        var area = Kit.Area("TacticSettings",
            Side(isMine: true).Pin(Pivot.Left, -SettingWidth - Gap.Small),
            Side(isMine: false).Pin(Pivot.Right, -SettingWidth - Gap.Small));
        // Collects the tiles from the finished area, own and opponent's in one list. They are told
        // apart by the isMine flag set on each tile.
        return area.Fill().With(new LiveMatchTacticSettingsView { settings = area.GetComponentsInChildren<UILiveMatchTacticSetting>() });

        static SceneObject Side(bool isMine) =>
            Kit.Column(Gap.Small, MatchTactic.All.Select(tactic => Setting(tactic, isMine)))
                .Named(isMine ? "OwnTactics" : "OpponentTactics");
    }

    /// <summary>
    /// Builds one tile for one tactic. Only an own tile becomes clickable; for the opponent's the
    /// button stays null, and the renderer has to cope with that.
    /// </summary>
    private static SceneObject Setting(MatchTactic tactic, bool isMine)
    {
        var plate = Kit.Well(tactic.Type,
                Kit.Sprite("Icon", out var icon, Metrics.Icon + Gap.Small).Tinted(SideColor(isMine)),
                Kit.Label("Value", out var value, Typography.Small).Centered().MaxWidth(SettingWidth - Gap.Small))
            .Tinted(Palette.Surface).Border(Palette.Line).Padding(Gap.Tiny).Centered().Size(SettingWidth, SettingHeight)
                .Get(out Box box);
        Button? button = null;
        if (isMine)
        {
            // Keeps the tile at full strength while its button is disabled, so the current setting
            // stays readable when it cannot be changed.
            plate.Clickable(out button).Configure<ControlLook>(look => look.DimsWhenDisabled = false);
        }

        return plate.With(
            new UILiveMatchTacticSetting
            {
                tactic = tactic,
                isMine = isMine,
                icon = icon,
                valueLabel = value,
                background = box,
                button = button
            });
    }

    // Down in the gap between the pitch and the hand, clear of the names on the cards of the lowest lane.
    private const int MidfieldBelowPitch = Gap.Medium;

    /// <summary>
    /// The bar's fill has the own colour and its track the opponent's at full opacity, so a single
    /// share shows both sides: at 0.6, six tenths are own and the remaining four tenths read as the
    /// opponent's. The comparison bar component is attached first because the view that follows
    /// takes it.
    /// </summary>
    private static SceneObject Midfield() =>
        Kit.Bubble("MidfieldComparison", new StillShadowBox(),
                Kit.Row(Gap.Small,
                    Kit.Crest("OwnCrest", out var myLogo, Metrics.Icon),
                    Kit.Label("OwnMidfield", out var mine, Typography.Amount),
                    Kit.Column(Gap.Tiny,
                        Kit.Text("match_midfield_total", Typography.ColumnHead).Centered(),
                        Kit.Bar("Share", out var share, Palette.OwnSide).Tinted(Palette.Opponent).Translucent(1)).Flex(),
                    Kit.Label("OpponentMidfield", out var theirs, Typography.Amount),
                    Kit.Crest("OpponentCrest", out var theirLogo, Metrics.Icon)))
            .Tinted(Palette.Surface).Padding(Gap.Medium, Gap.Tiny).Width(ComparisonWidth).Pin(Pivot.Bottom, -MidfieldBelowPitch)
            .With(new UiComparisonBar { bar = share, myLabel = mine, opponentLabel = theirs }, out var bar)
            .Fading(out var fade)
            .With(new LiveMatchComparisonView { myClubLogo = myLogo, opponentClubLogo = theirLogo, bar = bar, fade = fade });

    /// <summary>
    /// The two bubbles are mirrored around the middle, at 0.25 and 0.75, and sit low, at 0.12 from
    /// the bottom. They are separate objects so that the view can show either one, both or none.
    /// </summary>
    private static SceneObject DynamicsBonus()
    {
        return Kit.Area("DynamicsBonus", Bonus(out var myLogo).At(0.25f, 0.12f).As(out var mine),
            Bonus(out var theirLogo).At(0.75f, 0.12f).As(out var theirs))
            .Fill()
            .With(new SquadDynamicComparisonView { myBonus = mine, oppBonus = theirs, myLogo = myLogo, oppLogo = theirLogo });

        static SceneObject Bonus(out ClubLogoRenderer logo) =>
            Kit.Bubble("Bonus", new StillShadowBox(), Kit.Row(Gap.Small, Kit.Crest("Crest", out logo), Kit.Text("match_dynamics_bonus", Typography.Strong)));
    }

    /// <summary>
    /// One banner serves both teams: it has a single crest and type label but two option rows, one
    /// in each side's colour, and the view receives both rows.
    /// </summary>
    private static SceneObject TacticBanner()
    {
        return Kit.Card("TacticBanner",
                Kit.Row(Gap.Large,
                    Kit.Crest("Crest", out var logo, Metrics.HugeIcon),
                    Kit.Column(Gap.Tiny, Kit.Label("Type", out var type, Typography.Section), Option(true, out var mine),
                        Option(false, out var theirs))))
            .Shadow().Pin(Pivot.Center).Fading(out var fade)
            .With(new LiveMatchTacticChangedEventView
            {
                typeLabel = type,
                logo = logo,
                myTacticOption = mine,
                opTacticOption = theirs,
                fadeTween = fade
            });

        // The colour is fixed when the row is built, so a row cannot be reused for the other side.
        static SceneObject Option(bool isMine, out UITacticOptionRenderer renderer) =>
            Kit.Row(Gap.Small, Kit.Sprite("Icon", out var icon, Metrics.LargeIcon).Tinted(SideColor(isMine)),
                Kit.Label("Value", out var value, Typography.Headline))
                .With(new UITacticOptionRenderer { icon = icon, valueLabel = value }, out renderer);
    }
}
