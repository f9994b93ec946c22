/*
 * Opens a made-up news article through the overlay signal and checks that its headline and text
 * appear and that Escape closes it.
 */
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.util;

namespace Pitchdesk.Journeys;

public class NewsJourneys : Journey
{
    [Fact]
    public void AnArticleWithoutATemplateOfItsOwnIsShownAsText()
    {
        EnterHome();
        // The texts are stored under the language the game is running in, so the test does not
        // depend on which one that is.
        var news = new IngameNewsVO
        {
            header = { [VellLocalization.language] = "New season" },
            body = { [VellLocalization.language] = "The fixtures are out." },
            expireTimeStamp = GameTimer.Now,
        };
        Get<OpenOverlaySignal>().Dispatch(new InGameNewsOverlayParameter { OverlayDataVO = news });
        Play("""
            expect New season
            advance 1
            expect The fixtures are out.
            key Escape
            gone InGameNewsOverlay
            """);
    }
}
