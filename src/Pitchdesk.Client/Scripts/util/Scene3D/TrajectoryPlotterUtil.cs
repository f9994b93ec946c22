/*
 * Samples a ballistic curve at fixed time steps and puts one child dot on each sample. Dots are
 * pooled: Render adds missing ones, hides them all, then shows as many as the curve needs. The
 * setters that call Changed redraw once the component has started; assigning dotPrefab alone does
 * not.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lays dots along a ball's flight, so that its settings can be tuned by eye. It draws again whenever one changes.</summary>
public sealed class TrajectoryPlotterUtil : Component
{
    public float timeInFlight
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = 1;

    public float distanceTravelled
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = 10;

    public float linearDrag
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = BallTrajectoryUtils.DefaultDrag;

    public Template? dotPrefab { get; set; }

    public float deltaTime
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = 0.1f;

    public float dotScale
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = 3;

    public List<SceneObject> dots { get; } = [];

    public void Render()
    {
        // One more than the whole steps, for the dot at time zero: a flight of 1 with steps of
        // 0.25 needs 5 dots, at 0, 0.25, 0.5, 0.75 and 1.
        var needed = (int)MathF.Floor(timeInFlight / deltaTime) + 1;
        while (dotPrefab is not null && dots.Count < needed)
        {
            var dot = dotPrefab.Instantiate(SceneObject);
            dot.LocalScale *= dotScale;
            dots.Add(dot);
        }

        // A shorter flight needs fewer dots than the pool holds, and leftovers from the last
        // drawing must not show.
        dots.ForEach(dot => dot.SetActive(false));
        if (timeInFlight < 0)
        {
            return;
        }

        var velocity = BallTrajectoryUtils.GetInitialVelocity(timeInFlight, distanceTravelled, linearDrag);
        var next = 0;
        // The count check matters when there is no prefab, as the pool may then be smaller than
        // the curve needs.
        for (var t = 0f; t <= timeInFlight && next < dots.Count; t += deltaTime)
        {
            var point = BallTrajectoryUtils.SampleBallisticCurve(t, velocity, linearDrag);
            dots[next].SetActive(true);
            dots[next++].LocalPosition = new Vector3(point, 0);
        }
    }

    protected override void OnStart() => Render();

    private void Changed()
    {
        // Values set before the start are only stored; OnStart then draws once with all of them.
        if (IsStarted)
        {
            Render();
        }
    }
}
