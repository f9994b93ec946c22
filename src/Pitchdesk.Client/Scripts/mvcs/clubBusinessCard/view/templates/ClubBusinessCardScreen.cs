/*
 * Lays out the card's page and wires it up: the labels and the crest go to ClubBusinessCardView,
 * the button gets a ForeignSquadLinkView, and the page itself gets the bootstrap that starts the
 * context. The club is not known here; it arrives later through the ContextDataReciever.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;

/// <summary>Another club's card.</summary>
public static class ClubBusinessCardScreen
{
    /// <summary>
    /// Serves as the page's name and as the last part of its template path, so both change
    /// together.
    /// </summary>
    public const string Name = "ClubBusinessCardContext";

    /// <summary>
    /// Used both as the link's target and as the condition on the button, which must name the same
    /// screen.
    /// </summary>
    private const string SquadScreen = "TransfersContext";
    private const int CrestSize = 400;

    /// <summary>
    /// The receiver must stay on the same object as the bootstrap, because the context looks it up
    /// as a sibling of its view when it launches. The card's widgets are built before With reads
    /// them from the out variables.
    /// </summary>
    [Template(MenuUtil.BasePath + Name)]
    private static SceneObject Screen() =>
        Kit.Page(Name,
                Kit.Card("ClubCard",
                        Kit.Crest("Crest", out var crest, CrestSize).AlignSelf(Align.Center),
                        Kit.Label("ClubName", out var name, Typography.Hero).Centered(),
                        Kit.ClubStars("Level", out var level, Metrics.Icon).AlignSelf(Align.Center),
                        Kit.Actions(
                            Kit.Stat("Division", "club_card_division", out var division),
                            Kit.Stat("Rank", "club_card_rank", out var rank),
                            Kit.Stat("Record", "club_card_record", out var record),
                            Kit.Stat("Goals", "club_card_goals", out var goals)),
                        Kit.PrimaryButton("ShowSquad", "club_card_squad", out _)
                            .With(new ForeignSquadLinkView { targetName = SquadScreen })
                            .OnlyWith(SquadScreen))
                    .Width(Metrics.WideDialogWidth)
                    .With(new ClubBusinessCardView
                    {
                        Crest = crest,
                        Name = name,
                        Level = level,
                        Division = division,
                        Rank = rank,
                        Record = record,
                        Goals = goals,
                    }))
            .Centered()
            .With(new ContextDataReciever(), new ClubBusinessCardBootstrap());
}
