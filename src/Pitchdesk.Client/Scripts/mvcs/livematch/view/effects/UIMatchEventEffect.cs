/*
 * Shows a coloured band while its child tweens run and hides it when one of them finishes. Both
 * Show overloads start with Begin, which sets the colours, activates the object and restarts the
 * tweens; the longer one then changes the titles in a routine. OnAnimationFinished is the common
 * way out and also puts the band into its hidden state at creation.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.effects;

/// <summary>A coloured band that announces an event with one title, or with three in a row and the clubs' crests.</summary>
public sealed class UIMatchEventEffect : Component
{
    private const float BackgroundAlpha = 0.8f;

    /// <summary>
    /// Begin sets this before activating the object, so an OnTreeCreated caused by that activation
    /// leaves the band visible.
    /// </summary>
    private bool _isShowing;

    public required Label title { get; init; }
    public required Label subtitle { get; init; }
    public required Widget sprite { get; init; }
    public Label? fullTitle { get; init; }
    public ClubLogoRenderer? homeLogo { get; init; }
    public ClubLogoRenderer? guestLogo { get; init; }
    public float transitionTime { get; init; } = 1.5f;

    private List<Tween> Tweens => field ??= GetComponentsInChildren<Tween>(includeInactive: true);

    public void Show(string titleString, string subtitleString, Color backgroundColor, Color textColor)
    {
        Begin(backgroundColor, textColor);
        SetTitles(titleString, subtitleString);
    }

    /// <summary>
    /// With a transitionTime of 1.5, the second pair appears after 1.5 seconds and the last title
    /// after 3.
    /// </summary>
    public void Show(
        (string Title, string Subtitle) first,
        (string Title, string Subtitle) second,
        string lastTitle,
        Color backgroundColor,
        Color textColor,
        ClubVO? home,
        ClubVO? guest)
    {
        Begin(backgroundColor, textColor);
        StartRoutine(ShowTitles());

        System.Collections.IEnumerator ShowTitles()
        {
            foreach (var (heading, line) in new[] { first, second })
            {
                SetTitles(heading, line);
                yield return Wait.Seconds(transitionTime);
            }

            // Crests are set only as a pair; if either club is missing, neither is shown by this
            // step.
            if (home is not null && guest is not null)
            {
                SetClubs(home, guest);
            }

            SetTitles("", "", lastTitle);
        }
    }

    /// <summary>
    /// Each tween carries this callback, so the first to finish ends the band, stops the title
    /// routine and disables the other tweens.
    /// </summary>
    public void OnAnimationFinished()
    {
        StopAllRoutines();
        SetClubs(null, null);
        Tweens.ForEach(tween => tween.Enabled = false);
        _isShowing = false;
        SceneObject.SetActive(false);
    }

    // A band that is first switched on by a show comes to life showing, and must not hide itself.
    protected override void OnTreeCreated()
    {
        Tweens.ForEach(tween => tween.OnFinished.Add(OnAnimationFinished));
        if (!_isShowing)
        {
            OnAnimationFinished();
        }
    }

    private void Begin(Color backgroundColor, Color textColor)
    {
        // A title sequence left over from an earlier show would otherwise overwrite the new
        // titles.
        StopAllRoutines();
        _isShowing = true;
        sprite.Color = backgroundColor.WithAlpha(BackgroundAlpha);
        title.Color = subtitle.Color = textColor;
        fullTitle?.Color = textColor;
        SceneObject.SetActive(true);
        Tweens.ForEach(tween => tween.Restart());
    }

    private void SetTitles(string heading, string line, string full = "")
    {
        (title.Text, subtitle.Text) = (heading, line);
        fullTitle?.Text = full;
    }

    private void SetClubs(ClubVO? home, ClubVO? guest)
    {
        homeLogo?.Data = home;
        guestLogo?.Data = guest;
    }
}
