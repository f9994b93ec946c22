/*
 * Checks that a match tile fills in its club names and the kind of match, and that it also works
 * as a bare pairing with no label for the kind. Both variants get the same match, and assigning
 * Data fills the labels at once, without a frame being run.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class MatchResultTests : EngineTest
{
    private static readonly TextStyle Style = new(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Medium.ttf")), 20);

    [Fact]
    public void APairingWithoutAKindLabelDrawsWithoutComplaint()
    {
        // Has to be registered before Data is assigned, since the label's text is looked up during
        // that assignment.
        VellLocalization.AddLanguage("En", [new("headline_tile_lastmatch_type_league", "League match")]);
        var (withKind, pairing) = (Renderer(new Label(Style)), Renderer(null));
        var match = new MatchVO { type = MatchType.TypeLeague, clubHome = new() { name = "Harbour Town" }, clubGuest = new() { name = "Pendale" } };

        withKind.Data = pairing.Data = match;

        // Club names are shown in capitals, while the kind keeps the spelling of its translation.
        Assert.Equal("HARBOUR TOWN", pairing.homeName.Text);
        Assert.Equal("League match", withKind.matchType!.Text);
        // Covers both tiles: leaving out the optional label must not be logged as a problem.
        Assert.Empty(TakeLogged(LogLevel.Warning));
    }

    private static MatchResultRenderer Renderer(Label? kind) => Spawn(new MatchResultRenderer
    {
        homeName = Spawn(new Label(Style)),
        guestName = Spawn(new Label(Style)),
        homeLogo = Spawn(new ClubLogoRenderer { logoSprite = Spawn(new Sprite()) }),
        guestLogo = Spawn(new ClubLogoRenderer { logoSprite = Spawn(new Sprite()) }),
        matchType = kind is null ? null : Spawn(kind),
    });
}
