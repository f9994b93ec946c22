/*
 * Builds the draft screen as a table with one builder method per column, and the home tile that
 * links to it. Each cell method creates its widgets and hands them to a renderer, which fills them
 * from the row's entry; the prices, ranges and signals those renderers use are bound by
 * DraftListMediator. Strength, potential and skills also carry a question mark for the unscouted
 * state and a short animation for the reveal. The star halves are painted here and registered as
 * sprites.
 */
using com.brambleworks.pitchdesk.mvcs.ads.view;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.view.ui;
using com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.templates;

/// <summary>The draft screen, where youths are scouted and signed into the academy, and its tile.</summary>
public static class DraftTemplates
{
    /// <summary>
    /// Names the template path, the page and the tile's link target, so the three have to change
    /// together.
    /// </summary>
    public const string Screen = "DraftContext";

    private const string LeftHalf = "draft_star_left";
    private const string RightHalf = "draft_star_right";
    /// <summary>
    /// Five stars. It has to cover the top of the range from DraftUtil, which also ends at 10 half
    /// stars.
    /// </summary>
    private const int HalfStars = 10;
    private const int SkillPlaces = 3;
    private const int RowHeight = 150;
    private const int StarSize = 48;

    /// <summary>
    /// DraftPreviewView searches its children for an AmountRenderer at its first render, so the
    /// built tile must contain one.
    /// </summary>
    public static SceneObject Tile() =>
        CountTile.Build("DraftTile", "draft_tile", "account-search", Palette.Accent, "Scoutable", "draft_tile_hint", out _)
            .With(new DraftPreviewView())
            .LinksTo(Screen);

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Draft()
    {
        // Row and the column methods are passed as methods, not as finished objects, so that every
        // row can have widgets of its own. A single built cell could not stand in several rows.
        var view = new DraftListView { listElementPrefab = new Template("Row", Row) };
        var table = Kit.Table("DraftList", view, new UiDraftList(), "draft_empty",
                Kit.ColumnSet("draft",
                    Kit.TableColumn("column_position", 1.1f, Position),
                    Kit.TableColumn("column_player", 3.6f, Player),
                    Kit.TableColumn("column_strength", 1.8f, Strength),
                    Kit.TableColumn("column_potential", 3, Potential),
                    Kit.TableColumn("column_skills", 1.8f, Skills),
                    Kit.TableColumn("draft_price", 1.6f, Price),
                    Kit.TableColumn(null, 4.2f, Buttons)))
            .RowHeight(RowHeight);
        return Kit.Page(Screen,
                Kit.Row(Gap.Small, Kit.Icon("information-outline", Metrics.SmallIcon, Palette.Muted), Kit.Text("draft_hint", Typography.Small)),
                Kit.ListCard("Candidates", table).Flex())
            .With(new DraftBootstrap());
    }

    private static SceneObject Row() =>
        Kit.PlainTableRow(
                Kit.Shape("Disabled", Palette.Background).Translucent(0.4f).Fill().As(out var disabled).Inactive(),
                Kit.Bar("Scouting", out var progress, Palette.Info).Pin(Pivot.Bottom, Gap.Tiny).FillWidth(Gap.Large))
            .With(new DraftListStateRenderer { disabled = disabled, progress = progress });

    private static SceneObject Position() =>
        Kit.Chip("Position", Palette.Midfield, out _).With(new DraftPositionRenderer());

    private static SceneObject Player()
    {
        var cell = Kit.Row(Gap.Small,
            FieldPlayerCells.Portrait(),
            Kit.Column(Gap.None,
                FieldPlayerCells.Text(new FieldPlayerLastNameRenderer(), Typography.Strong),
                Kit.Row(Gap.Tiny, Kit.Text("draft_age", Typography.Small), FieldPlayerCells.Text(new FieldPlayerAgeRenderer(), Typography.Small))));
        // The cell receives a draft entry, but its renderers expect a field player, so the player
        // is passed on to each of them. Inactive ones are included, or they would miss the data
        // and show an earlier player once switched on.
        return cell.Shows<DraftPlayerEntryVO>(entry =>
            cell.Broadcast<IRenderer<FieldPlayerVO>>(renderer => renderer.Data = entry.fieldPlayer, includeInactive: true));
    }

    private static SceneObject Strength()
    {
        var hidden = Unknown();
        // Two labels, because an unscouted strength is a range: 50.4 with a spread of 3 up and 2
        // down gives 48 and 54. The separator is handed over apart from them, as it belongs to the
        // range only.
        return Kit.Row(Gap.Tiny,
                hidden,
                Kit.Label("From", out var from, Typography.Value),
                Kit.Text("draft_range_separator", Typography.Value).As(out var dash),
                Kit.Label("To", out var to, Typography.Value))
            .With(new DraftStrengthRenderer { hiddenState = hidden, hiddeObjects = [dash], label1 = from, label2 = to, updateAnim = Reveal(hidden) });
    }

    private static SceneObject Potential()
    {
        var hidden = Unknown();
        // Used twice, for the row's children and for the renderer's widgets, so it must be a
        // finished list. A lazy sequence would build a second set, and the renderer would colour
        // halves that are not on screen.
        var halves = HalfStarSprites(HalfStars);
        return Kit.Row(Gap.None, [hidden, .. halves])
            .Named("Potential")
            .With(new DraftPotentialRenderer
            {
                hiddenState = hidden,
                stars = [.. halves.Select(half => half.GetComponent<Widget>()!)],
                activeColor = Palette.Gold,
                possibleColor = Palette.Gold.WithAlpha(0.35f),
                inactiveColor = Palette.Faint,
                revealAnim = Reveal(hidden),
            });
    }

    /// <summary>Stars painted in halves, so that each half can take a colour of its own; they are named Half0, Half1 and so on.</summary>
    public static List<SceneObject> HalfStarSprites(int count, int size = StarSize) =>
        [.. Enumerable.Range(0, count).Select(i => Kit.Sprite($"Half{i}", out _, size, i % 2 == 0 ? LeftHalf : RightHalf).Width(size / 2))];

    private static SceneObject Skills()
    {
        var hidden = Unknown();
        // Filled only while the lazy sequence below is enumerated, one lock overlay per place. The
        // renderer keeps this same array; enumerating the sequence again would replace its entries
        // with overlays of other objects.
        var markers = new SceneObject[SkillPlaces];
        var places = Enumerable.Range(0, SkillPlaces).Select(i =>
            Kit.Shape($"Skill{i}", Palette.Raised, Box.Round,
                    Kit.Icon("puzzle", Metrics.SmallIcon, Palette.Accent).Pin(Pivot.Center),
                    Kit.Shape("Missing", Palette.Raised, Box.Round, Kit.Icon("lock", Metrics.SmallIcon, Palette.Faint).Pin(Pivot.Center))
                        .Fill()
                        .As(out markers[i]))
                .Size(Metrics.Icon + Gap.Small));
        var visible = Kit.Row(Gap.Tiny, places).Named("Slots");
        return Kit.Row(Gap.None, hidden, visible)
            .With(new DraftSkillsRenderer { visibleState = visible, hiddenState = hidden, hiddenSkills = markers, updateAnim = Reveal(visible) });
    }

    /// <summary>
    /// Both currency icons are built, because the currency comes from each entry's own cost.
    /// </summary>
    private static SceneObject Price() =>
        Kit.Row(Gap.Tiny,
                Kit.Label("Price", out var price, Typography.Value),
                Kit.Icon(CommonSprites.Coins, Metrics.SmallIcon).As(out var coins),
                Kit.Icon(CommonSprites.Budget, Metrics.SmallIcon).As(out var budget))
            .With(new DraftPriceRenderer { signPrice = price, signCurrencyCoins = coins, signCurrencyBudget = budget });

    /// <summary>
    /// The sold mark and the buttons for all stages share one row and go to one renderer. It
    /// depends on the price, active run and highest level providers that DraftListMediator binds.
    /// </summary>
    private static SceneObject Buttons() =>
        Kit.Row(Gap.Small,
                Kit.Chip("draft_sold", Palette.Faint).Named("Sold").As(out var sold),
                Kit.SecondaryButton("Scout", "draft_scout", out var scout, "account-search").Flex(),
                AdPricingButtonsView.Build("Finish", out var finish).Flex(),
                Kit.PrimaryButton("Sign", "draft_sign", out var sign, "draw").Flex())
            .With(new ScoutButtonsRenderer { sold = sold, scoutButton = scout, signButton = sign, adPricing = finish });

    private static SceneObject Unknown() => Kit.Label("Unknown", out var label, Typography.Value).Tinted(Palette.Muted)
        .Configure<Label>(_ => label.Text = "?");

    private static TweenGroup Reveal(SceneObject target)
    {
        // Shrinks the target from 1.3 times its size to normal. It starts disabled, so it does not
        // play when the cell is built; the tween sits on the target, and the returned group lets a
        // renderer start it.
        var pop = new TweenScale { From = System.Numerics.Vector3.One * 1.3f, To = System.Numerics.Vector3.One, Duration = Metrics.Motion, Enabled = false };
        target.With(pop);
        return new TweenGroup { tweens = [pop] };
    }

    [Sprites]
    private static void RegisterSprites()
    {
        // The names must match those HalfStarSprites asks for, where even indices take the left
        // half and odd ones the right.
        SpriteCatalog.Add(LeftHalf, StarSize / 2, StarSize, canvas => PaintHalf(canvas, left: true));
        SpriteCatalog.Add(RightHalf, StarSize / 2, StarSize, canvas => PaintHalf(canvas, left: false));
    }

    // One half of a five-pointed star, white so that the colour of the sprite shows through.
    private static void PaintHalf(SKCanvas canvas, bool left)
    {
        using var star = new SKPathBuilder();
        // Both halves trace the whole star and let the canvas edge cut it. On a canvas 24 wide and
        // 48 high, the centre lies at x 24 for the left half and at x 0 for the right, so the two
        // meet without a gap.
        var (middle, outer, inner) = (new SKPoint(left ? StarSize / 2f : 0, StarSize / 2f), StarSize * 0.48f, StarSize * 0.2f);
        for (var i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, start at the top and alternate between the outer
            // radius of 23.04 and the inner one of 9.6. For the right half, corner 0 is at (0,
            // 0.96) and corner 1 at about (5.6, 16.2).
            var angle = (i * MathF.PI / 5) - (MathF.PI / 2);
            var radius = i % 2 == 0 ? outer : inner;
            var point = new SKPoint(middle.X + (MathF.Cos(angle) * radius), middle.Y + (MathF.Sin(angle) * radius));
            if (i == 0)
            {
                star.MoveTo(point);
            }
            else
            {
                star.LineTo(point);
            }
        }

        star.Close();
        using var path = star.Detach();
        canvas.DrawPath(path, Paints.Fill(Color.White));
    }
}
