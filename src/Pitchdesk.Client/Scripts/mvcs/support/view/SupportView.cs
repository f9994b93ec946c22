/*
 * Turns a button click into a signal without data; the kind of request stays readable on the view.
 */
using com.brambleworks.pitchdesk.mvcs.support.config;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.support.view;

/// <summary>Makes the button on its object open the help desk.</summary>
public sealed class SupportView : View
{
    public Signal RequestSupportSignal { get; } = new();

    public SupportRequestType supportRequestType { get; init; }

    public void RequestSupport() => RequestSupportSignal.Dispatch();

    /// <summary>
    /// Without a Button on the object, nothing is hooked up.
    /// </summary>
    protected override void OnCreate() => GetComponent<Button>()?.OnClick.Add(RequestSupport);
}
