using com.brambleworks.pitchdesk.mvcs.deeplinking.config;

namespace Pitchdesk.Journeys;

public class LinkJourneys : Journey
{
    [Fact]
    public void ALinkTheGameStartsWithWaitsForHomeAndAForeignOneIsRefusedWithASentence()
    {
        Start(options => options with { Link = "https://links.pitchdesk.example/cf/dl?type=FriendlyMatch&userid=someone" });
        EnterHome();
        Game.Expect("Challenges by link cannot be played yet");

        Get<OpenLinkSignal>().Dispatch("https://elsewhere.example/cf/dl?type=FriendlyMatch&userid=someone");
        Game.Expect("Not a Pitchdesk link");
        Game.Expect("Only links that begin with https://links.pitchdesk.example/cf/dl or pitchdesk://open open the game");
    }
}
