/*
 * Drives the character preview, a separate way into the game that shows characters without
 * entering home, so each test starts with that entry point and waits for Logo1. The tests cover
 * the steppers with their modes and player slots, the baking of kit pictures into a folder, and
 * the heads of the generated player. They read results from the labels on screen, the clipboard,
 * the baked files and the preview's own component.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using Pitchdesk.Client;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

public class CharacterPreviewJourneys : Journey
{
    [Fact]
    public void ThePreviewSignsInByItselfAndStepsThroughEveryKindOfCharacter()
    {
        Start(options => options with { EntryPoint = GameEntry.ShowCharacterPreview });

        // Stepping back from Logo1 lands on Logo31, which shows that the stepper wraps round at
        // its ends. Share is expected to say that nothing was sent, so its result is looked for on
        // the clipboard.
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

        // The slots belong to the third camera only: NextSlot is absent at first and the count 1 /
        // 3 appears after three switches.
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
        // From slot 2 two steps pass slot 3 and wrap to slot 1, whose hair must still be the one
        // noted before slot 2 was changed.
        Play("""
            click NextSlot
            click NextSlot
            expect 1 / 3
            """);
        Assert.Equal(firstHair, Game.TextOf("HairType/Value"));

        // The switch goes round the modes: the first has no Generate button, the second starts at
        // Star101 and wraps back to Star118, and the third offers the stories.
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

    [Fact]
    public void BakingKitsWritesEachKitsShirtAndShortsIntoTheProfile()
    {
        Start(options => options with { EntryPoint = GameEntry.ShowCharacterPreview });

        Play("""
            expect Logo1
            click BakeKits
            expect Baked 12 kits into
            """);

        var kits = JerseyConfigMapping.Instance.GetAllKits();
        // Both sides are sorted because a folder lists its files in no promised order. The
        // comparison is exact, so 12 kits mean 24 files and a stray one fails the test.
        Assert.Equal(
            kits.SelectMany(kit => new[] { $"{kit}_shirt.png", $"{kit}_shorts.png" }).Order(),
            Directory.GetFiles(JerseyBaker.Folder).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(JerseyBaker.Folder), file => Assert.Equal((512, 512), SizeOf(file)));
        Assert.EndsWith(JerseyBaker.Folder, Game.TextOf("BakeStatus"));
    }

    [Fact]
    public void TheHeadStepperShowsEveryHeadOnTheGeneratedPlayerInTurn()
    {
        Start(options => options with { EntryPoint = GameEntry.ShowCharacterPreview });
        Play("expect Logo1");
        var preview = Scenes.FindComponent<FieldPlayerPreviewView>()!;
        Game.WaitUntil(() => preview.ShownGeneratedPlayer is not null, "the generated player");
        Assert.Equal("Head", Game.TextOf("Head/Name"));
        List<(string Name, Mesh? Head)> seen = [];

        // Steps until the first name comes round again. With heads A, B and C the list becomes A,
        // B, C, A and the loop ends. A single entry always equals itself, hence the test for a
        // count of 1, and 100 entries are the limit.
        do
        {
            Game.Click("Head/Next");
            Game.Advance(0.2);
            seen.Add((Game.TextOf("Head/Name"), preview.ShownGeneratedPlayer!.head.Mesh));
        }
        while ((seen.Count == 1 || seen[^1].Name != seen[0].Name) && seen.Count < 100);

        // Drops the repeated first head that ended the loop, which would otherwise spoil both
        // checks for duplicates.
        seen.RemoveAt(seen.Count - 1);

        Assert.True(seen.Count > 20, $"Only {seen.Count} heads were shown.");
        Assert.Equal(seen.Count, seen.Select(head => head.Name).Distinct().Count());
        // Names alone could change while the model stays the same, so the meshes must differ as
        // well.
        Assert.Equal(seen.Count, seen.Select(head => head.Head).Distinct().Count());
    }

    private static (int, int) SizeOf(string file)
    {
        var picture = Texture.Decode(File.ReadAllBytes(file))!;
        return (picture.Width, picture.Height);
    }
}
