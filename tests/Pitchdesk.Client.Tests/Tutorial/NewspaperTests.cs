/*
 * Checks the tutorial's newspaper page: its texts, their colour, the split of the body over two
 * columns and the story progress bar. The constructor instantiates the real page template and
 * gives it a club and a manager. Tests that need text put an entry in the shared localization
 * dictionary first and then set the page's Data, which looks the keys up and fills the labels.
 * Column splitting and percentages are also tested alone, through static methods that need no
 * page.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Tutorial;

public sealed class NewspaperTests : TutorialViewTest
{
    private readonly UINewNewspaper _page;

    public NewspaperTests()
    {
        // Both names are in place before a test sets Data, because the placeholders are replaced
        // with them when the texts are filled in.
        _page = NewspaperTemplates.Page.Instantiate(Root).GetComponent<UINewNewspaper>()!;
        (_page.ClubName, _page.ManagerName) = ("Barham FC", "Alex");
        RunFrames();
    }

    [Fact]
    public void The_headline_names_the_club_wherever_the_placeholder_stands_as_written()
    {
        VellLocalization.dictionary["news_head"] = ["%clubName% signs %userName%: %clubName% rises, %CLUBNAME% stays"];
        _page.Data = new NewsContentVO { locaKeyHeadline = "news_head" };

        // Both %clubName% marks are replaced, not just the first, and the match heeds case, so
        // %CLUBNAME% is printed as it stands.
        Assert.Equal("Barham FC signs Alex: Barham FC rises, %CLUBNAME% stays", _page.headline.Text);
    }

    // The page is printed paper: every text on it, the buttons' captions too, is in ink, or it vanishes into the page.
    [Fact]
    public void Every_text_on_the_page_is_printed_in_ink()
    {
        var labels = _page.SceneObject.GetComponentsInChildren<Label>(includeInactive: true);

        // Finding the Skip caption first proves that the search reaches the buttons; the check
        // below would pass on an empty list.
        Assert.Contains(labels, label => label.SceneObject.Parent?.Name == "Skip");
        Assert.All(labels, label => Assert.True(label.Color == Palette.Ink, $"{label.SceneObject.Parent?.Name}/{label.SceneObject.Name} is {label.Color}"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(400)]
    public void The_body_runs_over_both_columns_at_a_word_and_loses_none(int sentences)
    {
        var body = string.Join(' ', Enumerable.Range(0, sentences).Select(i => $"Sentence number {i} of the report on %clubName%."));
        VellLocalization.dictionary["news_body"] = [body];
        _page.Data = new NewsContentVO { locaKeyHeadline = "news_body", locaKeyBody = "news_body" };

        var (left, right) = (_page.bodyLeft.Text, _page.bodyRight.Text);
        // Joining the columns with one space must give the whole body back, so the split may drop
        // the space it falls on and nothing else.
        Assert.Equal(body.Replace("%clubName%", "Barham FC"), $"{left} {right}");
        Assert.NotEmpty(right);
        Assert.False(left.EndsWith(' ') || right.StartsWith(' '));
        _page.bodyLeft.LayOutNow();
        // After a fresh layout the left label must fit every letter it was given, or text would be
        // lost at the foot of the column.
        Assert.Equal(left.Length, _page.bodyLeft.FittedLetterCount);
    }

    // Fitted is how much of the body the left column shows; "|" marks where the right column starts.
    [Theory]
    [InlineData("One. Two three four. Five six.", 100, "One. Two three four.|Five six.")]
    [InlineData("First paragraph ends.\n\nSecond one.", 100, "First paragraph ends.|Second one.")]
    [InlineData("no sentence ends anywhere in this text at all", 100, "no sentence ends anywhere|in this text at all")]
    [InlineData("Word", 100, "Word|")]
    [InlineData("Too long for the column here.", 12, "Too long for|the column here.")]
    public void A_body_is_split_at_the_column_end_or_near_its_middle(string body, int fitted, string expected)
    {
        // With 100 fitting, the whole body would go left, so it is split near its middle instead.
        // The first text has 30 letters and sentence ends at 4 and 20; 20 lies nearer to 15 and
        // wins. Without a sentence end a space near the middle serves, and a single word stays
        // left. With 12 fitting, the cut falls right after "Too long for", which is 12 letters.
        var (left, right) = UINewNewspaper.SplitColumns(body, fitted);

        Assert.Equal(expected, $"{left}|{right}");
    }

    /// <summary>
    /// 0.125 and 0.375 are exact as floats, so 12.5 and 37.5 are true ties: the first goes down to
    /// 12 and the second up to 38, both even.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.25f, "25%")]
    public void The_story_bar_shows_its_value_in_percent_halves_to_the_even_neighbour(float value, string shown) =>
        Assert.Equal(shown, UINewNewspaper.Percentage(value));

    [Fact]
    public void The_story_bar_climbs_from_the_last_chapter_and_hides_without_progress()
    {
        // The first number is the goal and the second the start: the label reads 25% at once and
        // 50% when the climb is over.
        _page.SetProgress(0.5f, 0.25f);
        Assert.Equal("25%", _page.progressLabel!.Text);
        RunSeconds(3);
        Assert.Equal("50%", _page.progressLabel.Text);

        // Zero progress hides the bar's filled part and the label, rather than showing 0%.
        _page.SetProgress(0, 0);
        Assert.False(_page.progressBar!.Foreground.SceneObject.ActiveSelf);
        Assert.False(_page.progressLabel.SceneObject.ActiveSelf);
    }
}
