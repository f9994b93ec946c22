using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>The story's newspaper page: a headline and an article about the manager's club, in two columns.</summary>
public sealed class UINewNewspaper : UINewspaperPage
{
    public const string UserNamePlaceholder = "%userName%";
    public const string ClubNamePlaceholder = "%clubName%";

    public required Label headline { get; init; }

    public required Label bodyLeft { get; init; }

    public required Label bodyRight { get; init; }

    public ProgressBar? progressBar { get; init; }

    public Label? progressLabel { get; init; }

    public TweenProgressBar? progressBarTweener { get; init; }

    public Button? closeButton { get; init; }

    public Button? skipButton { get; init; }

    public NewsContentVO? Data
    {
        get => News;
        set
        {
            News = value;
            if (value is null)
            {
                return;
            }

            headline.Text = FillIn(VellLocalization.Get(value.locaKeyHeadline) ?? "");
            var body = VellLocalization.Get(value.locaKeyBody) ?? "";
            if (body.Length == 0)
            {
                return;
            }

            body = FillIn(body);
            (bodyLeft.Text, bodyRight.Text) = (body, "");
            bodyLeft.LayOutNow();
            (bodyLeft.Text, bodyRight.Text) = SplitColumns(body, bodyLeft.FittedLetterCount);
        }
    }

    /// <summary>
    /// The article over the two columns. A body longer than the left column can show goes on in the right one after
    /// the last blank that fits; one that the left column holds whole is shared out, at the end of a sentence or
    /// paragraph near its middle where there is one, so that the page's right column is not left empty.
    /// </summary>
    public static (string Left, string Right) SplitColumns(string body, int fitted)
    {
        var split = fitted < body.Length ? LastBlankBefore(body, Math.Max(0, fitted)) : MiddleBreak(body);
        return split > 0 ? (body[..split].TrimEnd(), body[split..].TrimStart()) : (body, "");
    }

    private static int LastBlankBefore(string body, int end)
    {
        for (var i = Math.Min(end, body.Length - 1); i > 0; i--)
        {
            if (char.IsWhiteSpace(body[i]))
            {
                return i;
            }
        }

        return -1;
    }

    private static int MiddleBreak(string body)
    {
        var (middle, nearestBlank, nearestSentence) = (body.Length / 2, -1, -1);
        for (var i = 1; i < body.Length - 1; i++)
        {
            if (!char.IsWhiteSpace(body[i]) || char.IsWhiteSpace(body[i - 1]))
            {
                continue;
            }

            if (nearestBlank < 0 || Math.Abs(i - middle) < Math.Abs(nearestBlank - middle))
            {
                nearestBlank = i;
            }

            if (body[i - 1] is '.' or '!' or '?' or ':' && (nearestSentence < 0 || Math.Abs(i - middle) < Math.Abs(nearestSentence - middle)))
            {
                nearestSentence = i;
            }
        }

        // A sentence's end a quarter of the text from the middle still balances the columns well enough.
        return nearestSentence >= 0 && Math.Abs(nearestSentence - middle) <= body.Length / 4 ? nearestSentence : nearestBlank;
    }

    /// <summary>The percentage that a bar value shows, halves going to the even neighbour.</summary>
    public static string Percentage(float value) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Round(value * 100, MidpointRounding.ToEven):0}%");

    public void SetProgress(float progress, float previousStepProgress)
    {
        if (progressBar is null)
        {
            return;
        }

        var shown = progress > 0;
        progressLabel?.SceneObject.SetActive(shown);
        progressBar.Foreground.SceneObject.SetActive(shown);
        if (!shown)
        {
            return;
        }

        progressBar.Value = previousStepProgress;
        ShowPercentage();
        if (progressBarTweener is not null)
        {
            // The bar fills from the last chapter's mark to this one's, once the page has appeared.
            (progressBarTweener.start, progressBarTweener.end) = (previousStepProgress, progress);
            progressBarTweener.Restart();
        }
    }

    public void OnClose() => Close();

    /// <summary>Skips the page only, like closing it; the tutorial goes on.</summary>
    public void OnSkipTutorial() => Close();

    protected override void OnCreate()
    {
        progressBarTweener?.Enabled = false;
        progressBar?.OnChange.Add(ShowPercentage);
        closeButton?.OnClick.Add(OnClose);
        skipButton?.OnClick.Add(OnSkipTutorial);
    }

    private void ShowPercentage() => progressLabel?.Text = Percentage(progressBar?.Value ?? 0);

    private string FillIn(string text) => text.Replace(UserNamePlaceholder, ManagerName).Replace(ClubNamePlaceholder, ClubName);
}
