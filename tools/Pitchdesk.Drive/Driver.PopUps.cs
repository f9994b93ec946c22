using com.brambleworks.pitchdesk.mvcs.notification.controller;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Drive;

// The pop-ups that the game puts in a player's way, and how a player closes them.
public sealed partial class Driver
{
    // The buttons by which a pop-up lets itself be closed, the one that takes what it gives first.
    private static readonly string[] ClosingButtons = ["Collect", "Close", "Confirm", "Continue", "Ok"];

    // How a player answers the dialogs that come among the pop-ups: a notice, such as that of a player sold meanwhile, by
    // its OK, the question whether he likes the game not now. The notifications' question is answered yes.
    private static readonly string[] DialogAnswers = ["ErrorDialog/Ok", "RateUsDialog/Cancel"];

    // What a pop-up wants done before its closing button shows: a daily reward's card is turned first.
    private static readonly string[] FirstSteps = ["CardBack"];

    // How long the screen stays free of pop-ups before there are taken to be no more: longer than the queue sleeps
    // when the game starts.
    private const double QuietSeconds = 6;

    // How long the step waits for the pop-ups in the queue to have their turn, all together.
    private const double MostWaiting = 300;

    /// <summary>
    /// Closes, one after the other, the pop-ups that the game shows, each with its own button through real input, until
    /// none has come for a few seconds, none waits in the queue and the notifications' question, if it found home busy,
    /// is not about to ask again, or until the target shows; the prompt to allow notifications is answered yes. Fails on
    /// a pop-up that cannot be closed so, as it would keep a player from the game. Returns the names of those closed.
    /// </summary>
    public IReadOnlyList<string> ClosePopUps(string? until = null)
    {
        const int MostPopUps = 30;
        List<string> closed = [];

        // The target shows, and no other pop-up stands over it.
        bool IsThere() =>
            until is not null && Stage.Capture() is var stage && stage.Find(Target.Parse(until)).Count > 0
            && stage.Reach(Target.Parse(until), forClick: false).Obstacle?.Contains(" is covered by ", StringComparison.Ordinal) != true;

        var latest = Clock.GetUtcNow().AddSeconds(MostWaiting);
        for (var quiet = 0.0; quiet < QuietSeconds;)
        {
            WaitUntil(() => !IsPopUpOpening(), "the pop-up to open");
            var popUp = ShownPopUp();

            // A pop-up that has just come shows its parts once it has settled.
            if (popUp is not null)
            {
                var name = popUp.Name;
                WaitUntil(
                    () => !popUp.Exists() || ClosingButtonOf(name) is not null || FirstStepOf(name) is not null || IsThere(),
                    $"a button that closes {name}");
            }

            if (IsThere())
            {
                break;
            }

            // A dialog stands above the pop-ups, and is answered first.
            if ((Array.Find(DialogAnswers, IsVisible) ?? (IsNotificationPromptShown() ? PushPromptPath : null)) is { } answer)
            {
                var dialog = Wait(answer.Split('/')[0]);
                Click(answer);
                WaitUntil(() => !dialog.Exists(), $"{dialog.Name} to close");
                closed.Add(dialog.Name);
                quiet = 0;
            }
            else if (popUp is not null)
            {
                if (closed.Count == MostPopUps)
                {
                    throw new DriveException($"Pop-ups keep coming: the last were {string.Join(", ", closed[^5..])}.");
                }

                closed.Add(popUp.Name);
                Close(popUp);
                quiet = 0;
            }
            else
            {
                // One that waits its turn in the queue is still to come, and so is a question that found the screen
                // busy, for as long as the step waits for the queue.
                Advance(0.5);
                quiet = IsPopUpWaiting() || (IsQuestionComing() && Clock.GetUtcNow() < latest) ? 0 : quiet + 0.5;
                if (IsPopUpWaiting() && Clock.GetUtcNow() > latest)
                {
                    throw new DriveException($"A pop-up waits in the queue and does not open: {Overlays?.overlayQueue.Peek(Overlays.CurrentContext)?.OverlayPrefabName}.");
                }
            }
        }

        if (until is not null && !IsThere())
        {
            throw new DriveException($"{until} did not show among the pop-ups; these were closed: {string.Join(", ", closed)}.");
        }

        return closed;
    }

    private static string PushPromptPath => "DecisionDialog/Confirm";

    // The notifications' question that found the screen busy tries again within a quarter of a minute, and comes then if
    // home is free, as it is now: a player meets it before he goes on.
    private static bool IsQuestionComing() =>
        ValidatePushRegistrationCommand.IsRetryingForAFreeScreen
        && Scenes.FindComponent<StartupMessageValidator>()?.IsReadyForStartupMessage() == true;


    private static OverlayQueueView? Overlays => Scenes.FindComponent<OverlayQueueView>();

    // The queue has taken an overlay that is not on the screen yet: a person could not click before it is.
    private static bool IsPopUpOpening() => Overlays is { IsBusy: true, IsShowingOverlay: false };

    // Those that a page in front of the screens keeps back come only once the player has closed it.
    private static bool IsPopUpWaiting() =>
        Overlays is { IsHeld: false } overlays && overlays.overlayQueue.Peek(overlays.CurrentContext) is not null;

    private static SceneObject? ShownPopUp() =>
        Overlays is { } overlays && (overlays.BypassedOverlay ?? overlays.ActiveOverlay)?.OverlayInstance is { } shown && shown.Exists()
            ? shown
            : null;

    // The game's own question, and then the device's.
    private bool IsNotificationPromptShown() =>
        VellLocalization.localizationHasBeenSet && Array.Exists(
            ["dialog_headline_push_activation", "device_notifications_headline"],
            key => VellLocalization.Get(key, warnIfMissing: false) is { } headline && IsVisible($"DecisionDialog/\"{headline}\""));

    // A pop-up of several pages, such as the season's summary, is closed page by page.
    private void Close(SceneObject popUp)
    {
        const int MostPages = 5;
        var name = popUp.Name;
        for (var page = 0; popUp.Exists(); page++)
        {
            if (page == MostPages)
            {
                throw new DriveException($"{name} stays open after its closing button has been clicked {MostPages} times.");
            }

            WaitUntil(() => !popUp.Exists() || ClosingButtonOf(name) is not null || FirstStepOf(name) is not null, $"a button that closes {name}");
            if (popUp.Exists() && ClosingButtonOf(name) is null && FirstStepOf(name) is { } first)
            {
                Click(first);
                WaitUntil(() => !popUp.Exists() || ClosingButtonOf(name) is not null, $"a button that closes {name} once {first} is done");
            }

            if (popUp.Exists() && ClosingButtonOf(name) is { } button)
            {
                Click(button);
            }

            // It goes, or comes back with its next page.
            WaitUntil(() => !popUp.Exists() || ClosingButtonOf(name) is null, $"{name} to take the click");
            WaitUntil(() => !popUp.Exists() || ClosingButtonOf(name) is not null, $"{name} to close");
        }
    }

    private string? ClosingButtonOf(string popUp) => Array.Find(ClosingButtons, button => IsVisible($"{popUp}/{button}")) is { } found ? $"{popUp}/{found}" : null;

    private string? FirstStepOf(string popUp) => Array.Find(FirstSteps, step => IsVisible($"{popUp}/{step}")) is { } found ? $"{popUp}/{found}" : null;
}
