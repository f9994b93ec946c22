using System.Collections;
using com.brambleworks.pitchdesk.mvcs.game.view;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A toast. The toasts of all factories share one queue: its head is shown and the others wait hidden.</summary>
public abstract class AbstractStackableUiMessage : AbstractUiMessage
{
    private const float ShortestSeconds = 3;
    private const float LongestSeconds = 7;
    private const float LettersPerSecond = 20;

    private static readonly List<AbstractStackableUiMessage> _toastQueue = [];
    private static bool _active = true;

    static AbstractStackableUiMessage() => Statics.OnReset(() =>
    {
        _toastQueue.Clear();
        _active = true;
    });

    /// <summary>Off, the toast on screen stays, but no further one appears.</summary>
    public static bool Active
    {
        get => _active;
        set
        {
            _active = value;
            ShowHead();
        }
    }

    public static bool CanShow => _active && _toastQueue.Count == 0;

    /// <summary>The screens that a toast can link to.</summary>
    public IReadOnlyList<KeyPrefabPair> targets { get; init; } = [];

    public MenuLinkOptions linkOption { get; protected set; }

    public string message { get; private set; } = "";

    public string? header { get; private set; }

    protected static IReadOnlyList<AbstractStackableUiMessage> toastQueue => _toastQueue;

    private Template? LinkedScreen =>
        linkOption == MenuLinkOptions.None ? null : targets.FirstOrDefault(target => target.option == linkOption)?.prefab;

    public override AbstractUiMessage ShowNotification(
        string message, string? headline, bool isBlocking = false, string? customOk = null, MessageType type = MessageType.info) =>
        ShowNotification(message, headline, isBlocking, MenuLinkOptions.None, customOk, type);

    public override AbstractUiMessage ShowNotification(
        string message, string? headline, bool isBlocking, MenuLinkOptions option, string? customOk, MessageType type)
    {
        (this.message, header, linkOption) = (message, headline, option);
        ConfigureNotification(message, headline, type);
        Show();
        return this;
    }

    public virtual void Show()
    {
        SceneObject.SetActive(CanShow);
        _toastQueue.Add(this);
        CheckColliderForMenuLinkOption();
    }

    /// <summary>A toast without a link lets clicks through to the screen beneath it.</summary>
    public void CheckColliderForMenuLinkOption() => GetComponentInChildren<HitArea>()?.Enabled = LinkedScreen is not null;

    public void OnTimeup()
    {
        LeaveQueue();
        SceneObject.Destroy();
    }

    public void OnClick()
    {
        if (LinkedScreen is not null)
        {
            callback?.Invoke();
            GetComponent<MenuLinkView>()?.ShowCustomContent(LinkedScreen, null, fullScreen: false);
            OnTimeup();
        }
    }

    /// <summary>Stays long enough for its text to be read, then fades the strip and leaves the queue.</summary>
    protected IEnumerator Linger(SceneObject strip)
    {
        yield return Wait.RealSeconds(Math.Clamp(message.Length / LettersPerSecond, ShortestSeconds, LongestSeconds));
        DialogParts.Close(this, strip, OnTimeup);
    }

    protected abstract void ConfigureNotification(string message, string? headline, MessageType type);

    // A toast that goes with its scene must not hold up those behind it.
    protected override void OnDestroy() => LeaveQueue();

    private static void ShowHead()
    {
        if (_active)
        {
            _toastQueue.FirstOrDefault()?.SceneObject.SetActive(true);
        }
    }

    private void LeaveQueue()
    {
        if (_toastQueue.Remove(this))
        {
            ShowHead();
        }
    }

    public sealed record KeyPrefabPair(MenuLinkOptions option, Template? prefab);
}
