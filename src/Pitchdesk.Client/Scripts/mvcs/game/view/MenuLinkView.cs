/*
 * Turns a click, or a call from code, into a ContentChangeData and dispatches it on the view's own
 * signal. The overloads run in a chain: ShowContent fills in the link's settings, the template
 * overload builds the request, and the last one asks the validators before dispatching. Code that
 * overrides or calls only the last overload still passes through that check.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Opens a screen when the button on its object is clicked, unless one of its validators objects.</summary>
public class MenuLinkView : View, IMenuLinkView
{
    public const string RequestName = "Menu";

    public List<Func<bool>?> PreOpenValidators { get; } = [];

    public Signal<ContentChangeData> SwitchMenuSignal { get; } = new();

    public Template? target { get; set; }

    /// <summary>Names the screen when there is no <see cref="target"/>.</summary>
    public string targetName { get; set; } = "";

    public string? subscreenName { get; set; }

    /// <summary>Off for a link that code opens, although it shares its object with a button.</summary>
    public bool opensOnClick { get; init; } = true;

    public MenuContentView? menuContentView { get; set; }

    public bool isBlocking { get; set; }

    public bool addToQueue { get; set; }

    public bool fullScreen { get; set; }

    public (int x, int y) maxTargetSize { get; set; }

    public CenterOnChild? CenterOnChild => GetComponentInParent<CenterOnChild>();

    public virtual void ShowContent() => ShowCustomContent(null, subscreenName, fullScreen);

    /// <summary>
    /// The template is the argument, else target, else the prefab loaded by targetName, which is
    /// therefore touched only when both others are null. The height is capped at the world's: a
    /// maximum of 2000 in a world 1080 high gives 1080, while the default of 0 stays 0.
    /// </summary>
    public virtual void ShowCustomContent(Template? template, string? subScreen, bool fullScreen) =>
        ShowCustomContent(new ContentChangeData
        {
            name = RequestName,
            screenTemplate = template ?? target ?? MenuUtil.LoadPrefab(targetName),
            subScreen = string.IsNullOrEmpty(subScreen) ? null : subScreen,
            previousSubScreen = menuContentView?.CurrentPage ?? CenterOnChild?.CenteredObject?.Name ?? "",
            contextData = GetComponent<IContextDataSetter>()?.Data,
            addToQueue = addToQueue,
            isBlocking = isBlocking,
            fullScreen = fullScreen,
            targetSize = (maxTargetSize.x, Math.Min(maxTargetSize.y, (int)WidgetScene.WorldSize.Y)),
        });

    public virtual void ShowCustomContent(ContentChangeData request)
    {
        // A null validator counts as consent, an empty list lets the request through, and the
        // first refusal stops the remaining validators from running.
        if (Enabled && PreOpenValidators.All(validator => validator?.Invoke() ?? true))
        {
            SwitchMenuSignal.Dispatch(request);
        }
    }

    public virtual void SetSpinnerEnabled(bool active)
    {
        var spinner = GetComponentInChildren<SpinnerFeature>(includeInactive: true);
        if (active)
        {
            spinner?.StartLoading();
        }
        else
        {
            spinner?.FinishLoading();
        }
    }

    public void SetActive(bool active) => Enabled = active;

    protected override void OnCreate()
    {
        if (opensOnClick)
        {
            GetComponent<Button>()?.OnClick.Add(ShowContent);
        }
    }
}
