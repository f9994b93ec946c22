using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;

/// <summary>Opens the card of the club whose crest it holds.</summary>
public sealed class ClubBusinessCardLinkView : MenuLinkView
{
    /// <summary>Shown for the clubs of the own league and cup.</summary>
    public SceneObject? explorableIconContainer { get; init; }

    public Func<bool>? isExplorable { get; set; }

    public ClubVO? Club => GetComponentInChildren<IRenderer<ClubVO>>()?.Data;

    /// <summary>Whether the crest has a card to open; the own club has none.</summary>
    public Func<bool>? isOpenable { get; set; }

    /// <summary>Also lets the crest take clicks only while it has a card to open.</summary>
    public void UpdateExplorableStatus()
    {
        SetExplorableIconActive(isExplorable?.Invoke() ?? false);
        GetComponent<Button>()?.Interactable = isOpenable?.Invoke() ?? false;
    }

    public void SetExplorableIconActive(bool active) => explorableIconContainer?.SetActive(active);

    protected override void OnCreate()
    {
        SceneObject.GetOrAddComponent<Button>();
        GetComponentInChildren<ClubLogoRenderer>(includeInactive: true)?.Rendered += UpdateExplorableStatus;
        base.OnCreate();
    }

    protected override void OnEnable() => SetSpinnerEnabled(false);
}
