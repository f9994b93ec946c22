/*
 * Builds the scene objects of the academy's home tile, its screen and its action cards, and hands
 * their widgets to the views and renderers that drive them. Academy puts a table of youths above
 * the panel from ActionList; the table's rows and cells come from Row and the column builders, its
 * cards from ActionCard. The builders hold no game logic: they create widgets first, catch them in
 * out variables, and then attach the component that needs them. Dragging joins the two halves, as
 * a card's UiActionDragNDrop looks for the DragDropContainer that Row attaches.
 */
using com.brambleworks.pitchdesk.mvcs.draft.view.templates;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;
using mvcs.academy.view.ui;
using mvcs.academy.view.ui.renderer;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace mvcs.academy.view.templates;

/// <summary>The academy screen: the youths above, the period's action cards below, dragged onto a youth to play them.</summary>
public static class AcademyTemplates
{
    /// <summary>
    /// Serves as the template's path, the page's name and the target of the tile's link, so all
    /// three change together.
    /// </summary>
    public const string Screen = "AcademyContext";

    private const int RowHeight = 150;
    /// <summary>
    /// Counts half stars, not whole ones: 10 halves make the 5 stars of the potential column and
    /// the 5 slots of the skills column. Keep it even, because each skill slot takes two halves.
    /// </summary>
    private const int HalfStars = 10;
    private const int SkillSlots = HalfStars / 2;
    private const int StarSize = 44;
    private const int Chevrons = 3;
    private const int CardWidth = 520;
    private const int CardHeight = 260;
    private const int CardsHeight = CardHeight + Gap.Medium;

    /// <summary>An action card; the card in the list and the copy that is carried are both made from it.</summary>
    public static readonly Template ActionCard = new("ActionCard", BuildActionCard);

    /// <summary>The home tile: the most valuable youth in 3D, and the cards that are still to be played.</summary>
    public static SceneObject Tile() =>
        Kit.Card("AcademyTile",
                Kit.Row(Gap.Medium,
                    Kit.Section("academy_tile").Flex(),
                    Kit.Row(Gap.Tiny,
                            Kit.Icon("cards-outline", Metrics.SmallIcon, Palette.Accent),
                            Kit.Label("Remaining", out var remaining, Typography.Amount)
                                .With(new AmountRenderer { amountLabel = remaining, minAmountToShowLabel = 0 }, out var amount))
                        .Named("ActionsRemaining")
                        .Tooltip("academy_tile_hint")
                        .With(new AcademyActionsRemainingView { amountRenderer = amount })),
                Kit.Stack(
                        Kit.LivePicture("TopPlayer", out var picture).With(new FieldPlayer3DRenderer { Enabled = false }).Fill(),
                        Kit.Text("academy_tile_empty", Typography.Small).Centered().As(out var empty))
                    .Flex(),
                Kit.Label("Caption", out var caption, Typography.Strong).Centered())
            .Translucent()
            .LinksTo(Screen)
            .With(new ScrollItemPositionProvider())
            .With(new AcademyTopPlayerView { picture = picture, stageTemplate = PlayerStages.UpperBody, caption = caption, emptyState = empty });

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Academy()
    {
        // The view is made before the page because two places need it: the table takes the view
        // itself, and the card's heading row takes its spinner. The spinner starts inactive, so it
        // stays hidden until something switches it on.
        var view = new AcademyListView { listElementPrefab = new Template("Row", Row), spinner = Kit.Spinner("Loading", Metrics.SmallIcon).Inactive() };
        var table = Kit.Table("YouthList", view, new UiAcademyList(), "academy_empty",
                Kit.ColumnSet("academy",
                    Kit.TableColumn("column_player", 3.6f, Player),
                    Kit.TableColumn("column_strength", 1.4f, Strength),
                    Kit.TableColumn("column_potential", 2.6f, Potential),
                    Kit.TableColumn("column_skills", 2.6f, Skills),
                    Kit.TableColumn(null, 3.4f, Buttons)))
            .RowHeight(RowHeight);
        return Kit.Page(Screen,
                Kit.ListCard("Youths",
                        Kit.Row(Gap.Small,
                                Kit.Icon("information-outline", Metrics.SmallIcon, Palette.Muted),
                                Kit.Text("academy_hint", Typography.Small).Flex(),
                                view.spinner!)
                            .Padding(Gap.Large, Gap.Small),
                        table)
                    .Flex(),
                ActionList())
            .With(new AcademyBootstrap());
    }

    private static SceneObject ActionList()
    {
        // The label, buttons and price are built ahead of the card so that the required members of
        // both views can be filled when the views are created.
        var validUntil = Kit.Label("ValidUntil", out var until, Typography.Small).With(new ActionValidUntilView { label = until });
        var video = Kit.SecondaryButton("RerollVideo", "academy_reroll_video", out var withVideo, "play-circle-outline");
        // The price label is discarded here because ActionListView.SetReRollEnabled finds it by
        // searching this button for a Label. Another Label placed before it could receive the
        // price instead.
        var coins = Kit.Button("RerollCoins", ButtonKind.Secondary, out var withCoins,
            Kit.Icon("dice-multiple", Metrics.SmallIcon),
            Kit.Label("Price", out _, Typography.Button),
            Kit.Icon(CommonSprites.Coins, Metrics.SmallIcon));
        // This row carries the UiActionList, while the ActionListView sits on the surrounding card
        // and supplies ActionCard as the element to repeat.
        var cards = Kit.Row(Gap.Medium).Height(CardsHeight).Named("Cards").With(new UiActionList());
        return Kit.Card("Actions", "academy_actions",
                Kit.Row(Gap.Medium, Kit.Text("academy_actions_hint", Typography.Small).Flex(), validUntil, video, coins),
                cards)
            .With(new ActionListView { listElementPrefab = ActionCard, reRollWithCoins = withCoins, reRollWithVideo = withVideo });
    }

    /// <summary>
    /// A drop counts only if an enabled DragDropContainer is found at or above the surface under
    /// the card, and a drop listener at or above that container. Without the container here, a card
    /// released over the row would be treated as a miss. The hover shape and the scouting bar go to
    /// AcademyListStateRenderer, which needs both.
    /// </summary>
    private static SceneObject Row() =>
        Kit.PlainTableRow(
                Kit.Shape("Hover", Palette.Accent, Metrics.ControlRadius).Translucent(0.18f).Border(Palette.Accent).Fill().As(out var hover),
                Kit.AnimatedBar("Scouting", out var progress, Palette.Info).Pin(Pivot.Bottom, Gap.Tiny).FillWidth(Gap.Large))
            .Hittable()
            .With(new DragDropContainer())
            .With(new AcademyListStateRenderer { hover = hover, progress = progress })
            .With(new AcademyEntryStateRenderer());

    private static SceneObject Player()
    {
        var cell = Kit.Row(Gap.Small,
            FieldPlayerCells.Portrait(),
            Kit.Column(Gap.None,
                FieldPlayerCells.Text(new FieldPlayerLastNameRenderer(), Typography.Strong),
                Kit.Row(Gap.Small,
                    FieldPlayerCells.Position(),
                    Kit.Text("draft_age", Typography.Small),
                    FieldPlayerCells.Text(new FieldPlayerAgeRenderer(), Typography.Small))));
        // The row's data is an academy entry, but the portrait, name, position and age cells
        // render a FieldPlayerVO, so the entry is unwrapped and passed on to them. Inactive
        // renderers are included, or a hidden one would keep the previous youth when the row is
        // reused.
        return cell.Shows<AcademyPlayerEntryVO>(entry =>
            cell.Broadcast<IRenderer<FieldPlayerVO>>(renderer => renderer.Data = entry.fieldPlayer, includeInactive: true));
    }

    /// <summary>
    /// The label serves twice: the renderer writes to it, and Pop puts the update animation on its
    /// own object, so only the number grows and not the whole cell.
    /// </summary>
    private static SceneObject Strength() =>
        Kit.Label("Strength", out var label, Typography.Value)
            .With(new AcademyStrengthRenderer { label = label, updateAnim = Pop(label.SceneObject) });

    private static SceneObject Potential()
    {
        var halves = DraftTemplates.HalfStarSprites(HalfStars, StarSize);
        var row = Kit.Row(Gap.None, halves).Named("Potential").Tooltip("academy_potential_estimated");
        // The tooltip has to be attached to the row before this point, because the renderer looks
        // up its TooltipSource while it is being built. The renderer gets one widget for each half
        // star, in row order.
        return row.With(new AcademyPotentialRenderer
        {
            tooltip = row.GetComponent<TooltipSource>(),
            stars = [.. halves.Select(half => half.GetComponent<Widget>())],
            activeColor = Palette.Gold,
            possibleColor = Palette.Gold.WithAlpha(0.35f),
            inactiveColor = Palette.Faint,
            updateAnim = Pop(row),
        });
    }

    private static SceneObject Skills()
    {
        // Two full sets of halves are made, so that each position has a guessed and a known sprite
        // which the renderer can treat separately.
        var known = DraftTemplates.HalfStarSprites(HalfStars, StarSize);
        var guessed = DraftTemplates.HalfStarSprites(HalfStars, StarSize);
        var fills = new UIAnimatedProgressBar[SkillSlots];
        // Slot i takes the halves 2i and 2i + 1, so slot 0 holds 0 and 1, and slot 4 holds 8 and
        // 9. The query is lazy: fills receives its bars only while Kit.Row enumerates the slots.
        // Enumerating it a second time would build new slots and replace the bars in the array
        // that the renderer shares.
        var slots = Enumerable.Range(0, SkillSlots).Select(i =>
            Kit.Stack(
                    Kit.Row(Gap.None, Half(guessed[2 * i], known[2 * i]), Half(guessed[(2 * i) + 1], known[(2 * i) + 1])).Pin(Pivot.Top),
                    Kit.AnimatedBar("Progress", out fills[i], Palette.Info).Width(StarSize - Gap.Tiny).Pin(Pivot.Bottom))
                .Size(StarSize, StarSize + Gap.Small + Metrics.BarHeight)
                .Named($"Slot{i}"));
        return Kit.Row(Gap.None, slots)
            .Named("Skills")
            .With(new AcademySkillsRenderer { stars = [.. known], hiddenStars = [.. guessed], skillProgress = fills });
    }

    // A half star that scouting has not yet confirmed shows only its faint outline.
    private static SceneObject Half(SceneObject guessed, SceneObject known) =>
        Kit.Stack(guessed.Tinted(Palette.Faint), known.Tinted(Palette.Info)).Size(StarSize / 2, StarSize);

    /// <summary>
    /// The sign button starts with the primary look, but AcademyButtonsRenderer restyles it for
    /// each youth it is given.
    /// </summary>
    private static SceneObject Buttons()
    {
        return Kit.Row(Gap.Small,
                Kit.QuietButton("Release", "academy_release", out var release, "account-remove-outline"),
                Kit.PrimaryButton("Sign", "academy_sign", out var sign, "draw").Flex())
            .With(new AcademyButtonsRenderer { releaseButton = release, signButton = sign });
    }

    private static SceneObject BuildActionCard()
    {
        // ToList is needed because the chevrons are enumerated twice, once for the row and once
        // for the renderer. With a lazy query the renderer would receive a second set of icons
        // that is not on the card.
        var chevrons = Enumerable.Range(0, Chevrons).Select(i => Kit.Icon("chevron-up", Metrics.Icon, Palette.Text).Named($"Chevron{i}")).ToList();
        var card = Kit.Shape("ActionCard", Palette.Raised, Metrics.CardRadius,
                Kit.Icon("soccer-field", Metrics.HugeIcon, Palette.Text.WithAlpha(0.08f)).Pin(Pivot.BottomRight, Gap.Small).As(out var pattern),
                Kit.Column(Gap.Small,
                        Kit.Row(Gap.None, chevrons).Named("Quality"),
                        Kit.Label("Type", out var type, Typography.Button).Lines(2))
                    .Padding(Gap.Medium)
                    .Fill())
            .Size(CardWidth, CardHeight)
            .Border(Palette.Line)
            .Hittable()
            .Get(out Widget background);
        // The reroll turns the card over once; the new action shows when it is done.
        var flip = new TweenScale { From = System.Numerics.Vector3.One, To = new System.Numerics.Vector3(0, 1, 1), Duration = Metrics.Motion * 2, Curve = Curve.Pulse, Enabled = false };
        // The carried copy is built here as well, and UiActionDragNDrop casts it to its own type,
        // so that component must stay on the card. The renderer finds the TweenGroup by search
        // when a reroll starts; both tween and group begin disabled so that a new card does not
        // turn by itself.
        return card
            .With(flip)
            .With(new TweenGroup { tweens = [flip], Enabled = false })
            .With(new UiActionDragNDrop { CopyTemplate = ActionCard })
            .With(new AcademyActionRenderer
            {
                label = type,
                background = background,
                chevrons = [.. chevrons.Select(chevron => chevron.GetComponent<Widget>()!)],
                pattern = pattern,
                highBackgroundColor = Palette.Gold,
                highChevronColor = Palette.Ink,
                highTextColor = Palette.Ink,
                lowBackgroundColor = Palette.Raised,
                lowChevronColor = Palette.Accent,
                lowTextColor = Palette.Text,
            });
    }

    /// <summary>
    /// Shrinks the target from 1.3 times its size back to normal. The tween sits disabled on the
    /// target, while the group is only returned, for the renderer to play when its value changes.
    /// </summary>
    private static TweenGroup Pop(SceneObject target)
    {
        var pop = new TweenScale { From = System.Numerics.Vector3.One * 1.3f, To = System.Numerics.Vector3.One, Duration = Metrics.Motion, Enabled = false };
        target.With(pop);
        return new TweenGroup { tweens = [pop] };
    }

}
