using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The buttons under another club's player. Each shows while the mediator has given it an action.</summary>
public sealed class UIForeignFieldPlayerActionButtons : Component, IRenderer<FieldPlayerVO>
{
    public required Button negotiationButton { get; init; }
    public required Button scoutButton { get; init; }
    public required Button accelerateScoutButton { get; init; }
    public required Button adScoutButton { get; init; }
    public required Label priceLabel { get; init; }
    public FieldPlayerVO? Data { get; set; }
    public ClubVO? MyClub { get; set; }
    public List<ClubVO> ClubsInLeague { get; set; } = [];

    public Action<FieldPlayerVO>? OnNegotiation
    {
        set
        {
            var isForeign = Data?.club is { } club && club.id != MyClub?.id;
            Offer(negotiationButton, isForeign ? value : null);
            WidgetUtils.LocalizeLabel(
                negotiationButton.GetComponentInChildren<Label>(includeInactive: true),
                isForeign ? "screen_fieldplayerdetail_button_request" : "screen_fieldplayerdetail_button_own_player");
        }
    }

    public Action<FieldPlayerVO>? OnScout
    {
        set => Offer(scoutButton, value);
    }

    public Action<FieldPlayerVO>? OnAcceleratedScout
    {
        set => Offer(accelerateScoutButton, value);
    }

    public Action<FieldPlayerVO>? OnAdScout
    {
        set => Offer(adScoutButton, value);
    }

    private void Offer(Button button, Action<FieldPlayerVO>? action)
    {
        button.TrySetActive(action is not null);
        button.OnClick.Set(() => action?.Invoke(Data!));
    }
}
