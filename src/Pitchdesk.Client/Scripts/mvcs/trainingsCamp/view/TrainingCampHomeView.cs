/*
 * Holds the three camp slots and fills or hides them as a whole. The mediator supplies IsOpen and
 * calls SetCamps; the view itself knows nothing of booking windows.
 */
using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.view.ui.renderer;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.view;

/// <summary>The shop's offer of the three training camps, while a camp window is open.</summary>
public sealed class TrainingCampHomeView : View, IStackableActionView
{
    public required TrainingsCampElementRenderer campRenderer0 { get; init; }

    public required TrainingsCampElementRenderer campRenderer1 { get; init; }

    public required TrainingsCampElementRenderer campRenderer2 { get; init; }

    /// <summary>
    /// Answers false until the mediator replaces it, so the view is not available before then.
    /// </summary>
    public Func<bool> IsOpen { get; set; } = () => false;

    public bool IsAvailable => IsOpen();

    public TrainingsCampElementRenderer[] Renderers => [campRenderer0, campRenderer1, campRenderer2];

    public void SetCamps(List<CampVO>? camps)
    {
        if (camps is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        // Sorts the caller's list in place, cheapest in coins first: 50, 0, 20 becomes 0, 20, 50.
        // Camps paid in cash have 0 coins and so come first.
        camps.Sort((a, b) => (int)a.currency2 - (int)b.currency2);
        // Stops at the shorter of the two: a fourth camp is not shown, and a slot without a camp
        // keeps what it had.
        for (var i = 0; i < Renderers.Length && i < camps.Count; i++)
        {
            Renderers[i].Data = camps[i];
        }
    }
}
