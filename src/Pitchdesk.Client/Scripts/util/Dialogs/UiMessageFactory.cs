/*
 * Builds each dialog from a template, lets a callback fill it, and keeps track of those the player
 * has not answered. The Show methods differ in template and callbacks but share Open, which
 * builds, layers, raises and attaches the dialog before filling it and listing it in _unanswered.
 * Answering wraps most callbacks so that an answer takes the dialog off that list before the
 * caller's code runs. The list belongs to one factory, while the depth counter is shared by all of
 * them.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// Opens dialogs and toasts under its own widget root, each on top of the last. The game's main factory serves the
/// static methods; a screen that needs other templates keeps one of its own.
/// </summary>
public sealed partial class UiMessageFactory : Component, IMessageFactory
{
    /// <summary>
    /// Raised once for each dialog that has a Panel; without one, the null-conditional assignment
    /// skips the increment. A template depth of 10 becomes 13 for the third such dialog.
    /// </summary>
    private static int _opened;

    /// <summary>
    /// In order of opening, newest last. It may hold destroyed dialogs until the next Open, so
    /// readers must check that an entry still exists.
    /// </summary>
    private readonly List<SceneObject> _unanswered = [];

    static UiMessageFactory() => Statics.OnReset(() => (instance, _opened) = (null, 0));

    public Template errorMessage { get; init; } = DialogTemplates.Error;

    public Template infoMessage { get; init; } = NoticeTemplates.Toast;

    public Template decision { get; init; } = DialogTemplates.Decision;

    public Template inputMessage { get; init; } = DialogTemplates.Input;

    public Template rateUsDialog { get; init; } = DialogTemplates.RateUs;

    public Template updateMessage { get; init; } = DialogTemplates.Update;

    public bool useStatic { get; init; }

    /// <summary>
    /// Reading gives null once the stored message no longer exists, so new errors are accepted
    /// without anyone having to reset it.
    /// </summary>
    public AbstractUiMessage? blockingMessage { get => field.Exists() ? field : null; private set; }

    public SceneObject? currentMessage => _unanswered.FindLast(dialog => dialog.Exists());

    public AbstractUiMessage? ShowInfoMessage(
        string infoMessage, string? headline = null, Action? callback = null, MessageType type = MessageType.info) =>
        ShowInfoMessage(infoMessage, MenuLinkOptions.None, headline, callback, type);

    public AbstractUiMessage? ShowInfoMessage(
        string infoMessage, MenuLinkOptions option, string? headline = null, Action? callback = null,
        MessageType type = MessageType.info) =>
        Open<AbstractUiMessage>(this.infoMessage, view =>
        {
            view.callback = Answering(view, callback);
            view.ShowNotification(infoMessage, headline ?? VellLocalization.Get("dialog_headline_info"), false, option, null, type);
        });

    /// <summary>
    /// While a blocking message is up nothing is built, the result is null and the callback is
    /// never called.
    /// </summary>
    public AbstractUiMessage? ShowErrorMessage(
        string errorMessage, string? headline = null, Action? callback = null, bool isBlocking = false, string? okLabel = null) =>
        blockingMessage is not null ? null : Open<AbstractUiMessage>(this.errorMessage, view =>
        {
            view.callback = Answering(view, callback);
            view.ShowNotification(errorMessage, headline ?? VellLocalization.Get("dialog_headline_error"), isBlocking, okLabel);
            // Comes after ShowNotification, so a message that fails to show does not block later
            // ones.
            blockingMessage = isBlocking ? view : null;
        });

    public AbstractUIDecision? ShowDecisionMessage(
        string question, string? headline = null, string? customOkKey = null, string? customAbortKey = null,
        Action? confirmCallback = null, Action? cancelCallback = null, bool isRewardAction = false) =>
        OpenDecision(decision, confirmCallback, cancelCallback, view =>
            view.ShowNotification(question, headline, customOkKey, customAbortKey, isRewardAction));

    public AbstractUIDecision? ShowRatingDialog(Action? confirmCallback = null, Action? cancelCallback = null) =>
        OpenDecision(rateUsDialog, confirmCallback, cancelCallback, view => view.ShowNotification(
            "dialog_new_rate_us_body", "dialog_new_rate_us_headline", "dialog_new_rate_us_yes", "dialog_new_rate_us_no"));

    public UiModalInput? ShowInputMessage(
        string inputText, string? headline = null, object? data = null,
        Action<string>? confirmCallback = null, Action<string>? cancelCallback = null) =>
        Open<UiModalInput>(inputMessage, view =>
        {
            view.confirmCallback = Answering(view, confirmCallback);
            view.cancelCallback = Answering(view, cancelCallback);
            view.ShowNotification(inputText, headline, data);
        });

    /// <summary>
    /// With something already open, a toast included, nothing is built and confirmCallback is
    /// dropped. The result is then the current dialog's UIUpdateMessage, or null if it is of
    /// another kind.
    /// </summary>
    public UIUpdateMessage? ShowUpdateMessage(string message, string? headline, Action? confirmCallback = null) =>
        currentMessage is { } current ? current.GetComponent<UIUpdateMessage>() : Open<UIUpdateMessage>(updateMessage, view =>
        {
            // Set without Answering, so the click itself does not take the prompt off _unanswered;
            // it stops being current once it is destroyed.
            view.confirmCallback = confirmCallback;
            view.ShowNotification(message, headline);
        });

    /// <summary>Opens the three-button rating prompt from a template such as <see cref="DialogTemplates.RateTheApp"/>.</summary>
    public UIRateTheApp InstantiateRateTheApp(
        Template message, string content, string? headline, Action<bool>? confirmCallback, Action? cancelCallback) =>
        Open<UIRateTheApp>(message, view =>
        {
            view.rateCallback = Answering(view, confirmCallback);
            view.cancelCallback = Answering(view, cancelCallback);
            view.ShowNotification(content, headline);
        });

    /// <summary>
    /// If several factories have useStatic, the one created last serves the static methods.
    /// </summary>
    protected override void OnCreate() => instance = useStatic ? this : instance;

    /// <summary>
    /// Clears the reference only if it is still this factory, so that destroying a replaced one
    /// does not unregister its successor.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null : instance;

    private AbstractUIDecision OpenDecision(Template template, Action? confirm, Action? cancel, Action<AbstractUIDecision> show) =>
        Open<AbstractUIDecision>(template, view =>
        {
            view.confirmCallback = Answering(view, confirm);
            view.cancelCallback = Answering(view, cancel);
            show(view);
        });

    /// <summary>
    /// The show callback must set the view's callbacks and call its ShowNotification. If it throws,
    /// the dialog is destroyed and the exception reaches the caller.
    /// </summary>
    private T Open<T>(Template template, Action<T> show) where T : Component
    {
        var dialog = template.Build().Get(out T view);
        GameObjectUtil.SetLayerRecursive(dialog, SceneObject.Layer);

        // Factories hang under different roots, so the hierarchy alone would not put the newest dialog on top.
        dialog.GetComponent<Panel>()?.Depth += ++_opened;
        // Inactive parents are searched too, so the root is found even while it is hidden.
        dialog.AttachTo(GetComponentInParent<WidgetRoot>(includeInactive: true)?.SceneObject);
        try
        {
            show(view);
        }
        catch
        {
            // Its buttons are not bound, so it could never be closed.
            dialog.DestroyImmediate();
            throw;
        }

        // Dialogs destroyed without an answer never pass through Answering, so they are dropped
        // here. The new one is added only after it was shown, so a failed one is never listed.
        _unanswered.RemoveAll(other => other.IsDestroyed);
        _unanswered.Add(dialog);
        return view;
    }

    /// <summary>
    /// Removing the dialog first lets the callback open an update prompt, which ShowUpdateMessage
    /// would refuse while this dialog is current. The wrapper is never null, so the dialog leaves
    /// the list even when the caller gave no callback.
    /// </summary>
    private Action Answering(Component view, Action? callback) => () =>
    {
        _unanswered.Remove(view.SceneObject);
        callback?.Invoke();
    };

    /// <summary>
    /// Builds the plain wrapper anew for each answer and runs it at once, so the order is the same:
    /// off the list, then the callback.
    /// </summary>
    private Action<T> Answering<T>(Component view, Action<T>? callback) => answer => Answering(view, () => callback?.Invoke(answer))();
}
