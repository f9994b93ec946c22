/*
 * Walks through the character preview, which is started as an entry point of its own in place of
 * the game. A single script-driven session goes from crest and hair to the clipboard, the camera,
 * the three player slots and the other modes, so each block starts from the state the last one
 * left.
 */
using Pitchdesk.Client;
using Pitchdesk.Engine;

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
            click Share
            expect nothing was sent
            """);
        Assert.StartsWith($"Generated FP: {Game.TextOf("PlayerId")}\n{{", Input.Clipboard);
        Assert.Contains("\"hairType\": \"Hair_", Input.Clipboard);

        Play("""
            gone NextSlot
            click SwitchCamera
            click SwitchCamera
            click SwitchCamera
            expect 1 / 3
            """);
        var firstHair = Game.TextOf("HairType/Value");
        Play("""
            click NextSlot
            expect 2 / 3
            click HairType/Next
            """);
        Game.WaitUntil(() => Game.TextOf("HairType/Value") != firstHair, "the second player's hair to change");
        // Two steps on from slot 2 pass 3 and wrap to 1, whose unchanged hair shows that the edit
        // touched slot 2 alone.
        Play("""
            click NextSlot
            click NextSlot
            expect 1 / 3
            """);
        Assert.Equal(firstHair, Game.TextOf("HairType/Value"));

        // Star101 stepped back gives Star118: the choice wraps at its start, as Logo1 does to
        // Logo31.
        Play("""
            click SwitchMode
            gone Generate
            expect Moustache_1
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
