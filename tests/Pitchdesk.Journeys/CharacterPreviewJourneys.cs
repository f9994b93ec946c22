using Pitchdesk.Client;

namespace Pitchdesk.Journeys;

public class CharacterPreviewJourneys : Journey
{
    [Fact]
    public void ThePreviewSignsInByItselfAndStepsThroughEveryKindOfCharacter()
    {
        Start(options => options with { EntryPoint = GameEntry.ShowCharacterPreview });

        Play("""
            expect Logo1
            click Logo/Previous
            expect Logo31
            click HairType/Next
            click SwitchMode
            gone Generate
            click SwitchMode
            expect Star101
            click Star/Previous
            expect Star118
            click SwitchMode
            click Story/Next
            expect PersonalAssistant
            """);
    }
}
