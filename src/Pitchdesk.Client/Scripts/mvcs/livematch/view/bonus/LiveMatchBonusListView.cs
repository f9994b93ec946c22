/*
 * Runs the bonus table's stages. Show clears old particles, fades the table in and gives the rows
 * their data, which must happen before the other stages ask the rows for bonuses.
 * PlayParticleAnimation sends out one particle per bonus, and the club's summary grows as each
 * lands. SetFinalBonusSummary sets both summaries straight from the rows, so the totals do not
 * depend on the flights.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using PositionGroup = Generated.Tallis.Types.PositionGroup;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bonus;

/// <summary>The table before the kick-off: its rows appear, send their bonuses flying to two summaries, and end on the totals.</summary>
public sealed class LiveMatchBonusListView : View
{
    private const float RevealStagger = 0.1f;
    private const float FadeInSeconds = 0.3f;
    private const float TravelSeconds = 0.5f;
    private const int ParticleStep = 164;

    public required Template particleTemplate { get; init; }

    /// <summary>Holds the particles and nothing else.</summary>
    public required SceneObject particles { get; init; }

    public required MatchBonusSummary mySummary { get; init; }

    public required MatchBonusSummary oppSummary { get; init; }

    public required Tween fade { get; init; }

    /// <summary>
    /// Gathered on first use and kept; their order sets the stagger of the reveal.
    /// </summary>
    private List<AMatchBonusListElement> Rows => field ??= GetComponentsInChildren<AMatchBonusListElement>();

    public void Hide()
    {
        DestroyParticles();
        fade.PlayReverse();
    }

    /// <summary>Each of the three stages may be the first that is seen, so each begins with this.</summary>
    public void Show(MatchBonusDataVO data, long revealDurationMs)
    {
        DestroyParticles();
        fade.PlayForward();
        foreach (var (index, row) in Rows.Index())
        {
            row.SetData(data);
            // Milliseconds become seconds here; the fourth row asks for a delay of 0.3 seconds.
            row.PlayRevealAnimation(revealDurationMs / 1000f, RevealStagger * index);
        }
    }

    public void ClearSummaries()
    {
        mySummary.SetBonus([]);
        oppSummary.SetBonus([]);
    }

    public void PlayParticleAnimation(long milliseconds)
    {
        // Landing particles add to the summaries, so these must start empty or earlier bonuses
        // would count twice.
        ClearSummaries();
        foreach (var row in Rows)
        {
            SpawnBonuses(row, myClub: true, milliseconds / 1000f);
            SpawnBonuses(row, myClub: false, milliseconds / 1000f);
        }
    }

    public void SetFinalBonusSummary()
    {
        mySummary.SetBonus(Rows.SelectMany(row => row.GetBonuses(myClub: true)));
        oppSummary.SetBonus(Rows.SelectMany(row => row.GetBonuses(myClub: false)));
    }

    protected override void OnCreate() => fade.ResetToBeginning();

    /// <summary>
    /// Copied to a list first, because destroying a particle changes the children being walked.
    /// </summary>
    private void DestroyParticles() => particles.Children.ToList().ForEach(particle => particle.DestroyImmediate());

    private void SpawnBonuses(AMatchBonusListElement row, bool myClub, float seconds)
    {
        var (summary, edge) = (myClub ? mySummary : oppSummary, row.GetComponent<Widget>()!.WorldRect);
        var fadeIn = Math.Min(FadeInSeconds, seconds);
        // With 2 seconds, the fade takes 0.3 and the flight 0.5, starting at 1.5 to end on time.
        // With 0.2 seconds the fade uses it all and the travel is 0.
        var travel = Math.Min(seconds - fadeIn, TravelSeconds);
        var flying = row.GetBonuses(myClub)
            .Where(bonus => bonus is { Value: not 0, Group: not (PositionGroup.UnknownPositionGroup or PositionGroup.Goal) });
        foreach (var (index, bonus) in flying.Index())
        {
            var particle = particleTemplate.Instantiate(particles);
            // The first particle starts 147.6 from the row's edge and the next 311.6, to the left
            // for the own club and to the right for the opponent.
            var away = ParticleStep * (index + 0.9f);
            particle.Position = new Vector3(myClub ? edge.X - away : edge.XMax + away, edge.Center.Y, 0);
            particle.GetComponent<MatchBonusParticle>()!.Init(bonus);
            particle.With(new TweenAlpha { From = 0, Duration = fadeIn });
            row.HighlightWinner(myClub);

            // Without a target for the group the particle stays where it is, yet its bonus is
            // still added at the end. The tween gets the target in the container's local
            // coordinates.
            var target = (summary.GetTargetByPositionGroup(bonus.Group)?.SceneObject ?? particle).Position;
            var flight = TweenPosition.Begin(particle, travel, particles.InverseTransformPoint(target), seconds - travel);
            flight.Curve = Curve.EaseInOut;
            flight.OnFinished.AddOnce(() =>
            {
                summary.AddBonuses(bonus);
                particle.Destroy();
            });
        }
    }
}
