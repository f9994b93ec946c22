/*
 * Builds the header and field of one side and collects the labels, containers and card templates
 * that a PitchSide needs. The constructor does all the building, and only the manager's side gets
 * the parts that accept dropped players. CreateView then joins two finished templates into one
 * view, taking the comparison indicators from the template it is called on. Both templates must
 * therefore exist before the view does.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.mvcs.league.view;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.templates;

/// <summary>Builds one side's pitch below a header with its crest and strengths, and keeps the parts that its view needs.</summary>
public sealed class PitchTemplate
{
    /// <summary>
    /// Public because the formation sketches use the same green as the pitch.
    /// </summary>
    public static readonly Color Grass = Color.FromRgb(0x1E6236);

    private const int Stripes = 12;
    private const int CrestSize = 112;
    /// <summary>
    /// The width of a figure before the gap is taken off: both the three named strengths and the
    /// total subtract Gap.Medium from it.
    /// </summary>
    private const int FigureWidth = 190;

    private static readonly Color LightGrass = Color.FromRgb(0x226E3C);

    /// <summary>
    /// CreateView also reads this field from the other template, which private access allows within
    /// the same class.
    /// </summary>
    private readonly PitchSide _side;
    private readonly ComparisonIndicator _defense;
    private readonly ComparisonIndicator _midfield;
    private readonly ComparisonIndicator _offense;

    public PitchTemplate(bool isForeign)
    {
        // The line area fills the slot area, so the chemistry lines and the slots share one set of
        // coordinates and the same insets.
        var lines = Kit.Area("ChemistryLines").Fill().With(new ChemistryLines(), out var chemistry);
        var slots = Kit.Area("Slots", lines).Fill(Insets.Symmetric(Gap.Large, Gap.Medium));
        // The grass can be marked as still because Paint depends on nothing but the size. It is
        // listed before the slots so that they lie on top of it.
        Field = Kit.Clip(isForeign ? "OpponentPitch" : "Pitch", Metrics.CardRadius, Kit.Drawing("Grass", Paint, isStill: true).Fill(), slots).Flex();
        Header = Kit.Row(Gap.Medium,
                isForeign ? LeagueScreen.CrestLink() : Kit.Crest("Crest", out _, CrestSize),
                Kit.Column(Gap.None,
                        Kit.Label("Club", out _, Typography.Title).With(new ClubNameRenderer()),
                        Kit.Row(Gap.Small,
                            Kit.Label("Formation", out var formation, Typography.Section),
                            Kit.Icon("account-group", Metrics.SmallIcon, Palette.Muted),
                            Kit.Label("PlayerCount", out var count, Typography.Section)))
                    .Flex(),
                Figure("Defence", "lineup_defence", Palette.Defence, out var defense, out _defense),
                Figure("Midfield", "lineup_midfield", Palette.Midfield, out var midfield, out _midfield),
                Figure("Attack", "lineup_attack", Palette.Attack, out var offense, out _offense),
                Kit.Row(Gap.Small, Kit.Section("lineup_total"), Kit.Figure("Total", out var total).MinWidth(FigureWidth - Gap.Medium)))
            .Named("Strengths");
        Root = Kit.Column(Gap.Small + Gap.Tiny, Header, Field).Flex();
        // Collected once from the finished header; a club renderer added to the header later would
        // not be in the array.
        ClubRenderers = [.. Header.GetComponentsInChildren<IRenderer<ClubVO>>()];
        _side = new PitchSide
        {
            container = slots,
            slotPrefab = PlayerCardTemplates.Slot,
            cardPrefab = isForeign ? PlayerCardTemplates.OpponentCard : PlayerCardTemplates.OwnCard,
            isForeign = isForeign,
            lines = chemistry,
            formationLabel = formation,
            playerCount = count,
            defenseStrength = defense,
            midfieldStrength = midfield,
            offenseStrength = offense,
            totalStrength = total,
        };
        // Only the manager's side takes drops. The state handlers must be on the slots object,
        // because that is the container which LineupSlotsView searches on a drop; placed
        // elsewhere, they would no longer stop an injured, sent-off or benched player.
        if (!isForeign)
        {
            Field.Hittable().With(new DragDropContainer());
            slots.With(
                new IsInjuredStateHandler(),
                new HasCardStateHandler { cardType = CardType.Red },
                new HasCardStateHandler { cardType = CardType.YellowRed },
                new HasCardStateHandler { cardType = CardType.Benched });
        }
    }

    public SceneObject Root { get; }

    public SceneObject Header { get; }

    public SceneObject Field { get; }

    public IRenderer<ClubVO>[] ClubRenderers { get; }

    /// <summary>The view that shows this side as the manager's and compares it with the other.</summary>
    public LineupSlotsView CreateView(PitchTemplate opponent) => new()
    {
        primary = _side,
        secondary = opponent._side,
        primaryDefenseComparison = _defense,
        primaryMidfieldComparison = _midfield,
        primaryOffenseComparison = _offense,
    };

    /// <summary>
    /// Hands out the value label and the indicator separately, since the label goes into the
    /// PitchSide and the indicator into a field for CreateView.
    /// </summary>
    private static SceneObject Figure(string name, string captionKey, Color color, out Label value, out ComparisonIndicator comparison) =>
        Kit.Column(Gap.None,
                Kit.Text(captionKey, Typography.ColumnHead).Tinted(color),
                Kit.Row(Gap.Tiny,
                    Kit.Label("Value", out value, Typography.Value),
                    Kit.Comparison("Comparison", out comparison, ignoreZero: true)))
            .Named(name)
            .Width(FigureWidth - Gap.Medium);

    private static void Paint(SKCanvas canvas, SKSize size)
    {
        var stripe = size.Width / Stripes;
        for (var index = 0; index < Stripes; index++)
        {
            // Each stripe is one unit wider than its share, so that rounding leaves no seam, and
            // the next stripe covers the excess. At a width of 1200 a stripe is 100, and the one
            // with index 3 starts at 300 and is 101 wide.
            canvas.DrawRect(index * stripe, 0, stripe + 1, size.Height, Paints.Fill(index % 2 == 0 ? Grass : LightGrass));
        }

        var chalk = Paints.Stroke(Color.White, 0.35f, Metrics.Outline);
        // Negative amounts shrink the rectangle, which keeps the chalk lines away from the edge.
        var field = SKRect.Inflate(SKRect.Create(size), -Gap.Medium, -Gap.Medium);
        canvas.DrawRect(field, chalk);
        canvas.DrawLine(field.MidX, field.Top, field.MidX, field.Bottom, chalk);
        canvas.DrawCircle(field.MidX, field.MidY, field.Height * 0.135f, chalk);
        // The goals are on the left and right, so depth is a share of the width and width a share
        // of the height. On a field of 1000 by 600, the larger box is 155 by 348 and starts 174
        // above the middle line; the smaller is 55 by 162. Each is drawn at both ends.
        foreach (var (depth, width) in new[] { (0.155f, 0.58f), (0.055f, 0.27f) })
        {
            var box = new SKSize(field.Width * depth, field.Height * width);
            canvas.DrawRect(field.Left, field.MidY - (box.Height / 2), box.Width, box.Height, chalk);
            canvas.DrawRect(field.Right - box.Width, field.MidY - (box.Height / 2), box.Width, box.Height, chalk);
        }
    }
}
