/*
 * Builds the match link with its curtain and runs the curtain's fade. ShowMatchView activates the
 * transition object, OnEnable makes the curtain clear, and OnUpdate raises its alpha until the
 * screen is covered. Then the covered callback lets the link open the match behind it, and the
 * link later deactivates the object.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>The curtain with the two clubs that covers the screen while a match opens.</summary>
public sealed class MatchTransition : Component
{
    private const float FadeSeconds = 0.3f;
    private const int CrestSize = 360;
    private const int ClubWidth = 900;

    public required Widget curtain { get; init; }
    public required Action covered { get; init; }

    /// <summary>The game scene's link to the match screen, with its curtain.</summary>
    public static SceneObject BuildLink()
    {
        // Built inactive, because activating it is what starts the fade.
        var transition = Kit.Area("MatchTransition",
                Kit.Backdrop(),
                Kit.Column(Gap.Huge,
                        Kit.Label("MatchType", out var type, Typography.Section).Centered(),
                        Kit.Row(Gap.Large,
                            Club("Own", out var myCrest, out var myName),
                            Kit.Icon("whistle", Metrics.HugeIcon, Palette.Accent),
                            Club("Opponent", out var theirCrest, out var theirName)))
                    .At(0.5f, 0.5f))
            .Fill()
            .Hittable()
            .Inactive()
            .Get(out Widget curtain)
            .With(
                new UILiveMatchTransitionRenderer { home = [myCrest], guest = [theirCrest], homeName = myName, guestName = theirName, matchType = type },
                out var clubs);
        // The link needs the transition object and the curtain needs the link's callback. So the
        // link is created first, and the MatchTransition is added to the object afterwards.
        var link = new ShowMatchView { targetName = HomeRequests.LiveMatchScreen, transition = transition, fillTransition = clubs.SetMatch };
        transition.With(new MatchTransition { curtain = curtain, covered = link.OnInTransitionDone });
        return Kit.Area("ShowMatch", transition).Fill().With(link);
    }

    /// <summary>
    /// Runs at each activation, so a second match fades in from clear as well.
    /// </summary>
    protected override void OnEnable() => curtain.Alpha = 0;

    protected override void OnUpdate()
    {
        // The step follows the frame time: a frame of 0.03 seconds adds 0.1, which makes about ten
        // frames for the fade.
        curtain.Alpha = Math.Min(1, curtain.Alpha + (Time.DeltaTime / FadeSeconds));
        if (curtain.Alpha >= 1)
        {
            // Called on each update while the curtain is full, not just once. OnInTransitionDone
            // clears its setup on the first call, so the repeats do nothing.
            covered();
        }
    }

    /// <summary>
    /// Hands the crest and label out to BuildLink, which passes them to the renderer that fills in
    /// the clubs.
    /// </summary>
    private static SceneObject Club(string name, out ClubLogoRenderer crest, out Label label) =>
        Kit.Column(Gap.Medium,
                Kit.Crest($"{name}Crest", out crest, CrestSize).AlignSelf(Align.Center),
                Kit.Label($"{name}Name", out label, Typography.Title).Centered())
            .Width(ClubWidth);
}
