/*
 * Draws one rumour as a row and offers the link that goes with it. Setting RumorRenderer.Data
 * passes the rumour on to RumorActionRenderer, then builds the text through the injected resolver,
 * and hides the row if that fails. RumorActionRenderer shows the market link or the negotiation
 * button according to the action, and checks on opening whether the rumour is still valid.
 */
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.model;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rumors.view;

/// <summary>One rumour: its icon, its line of text and its day.</summary>
public sealed class RumorRenderer : Component, IRenderer<RumorVO>, IInjectableListElement
{
    private readonly DateFormatter _dates = new();

    public delegate string LocalizeRumor(RumorVO rumor);

    /// <summary>
    /// Supplied by the mediator through the view's binder; without it the label stays empty.
    /// </summary>
    [Inject] public LocalizeRumor? localizationResolver { get; set; }

    public required RumorActionRenderer actionRenderer { get; init; }
    public required Sprite icon { get; init; }
    public required Label label { get; init; }
    public required Label date { get; init; }
    public IReadOnlyList<(RumorType Type, string SpriteName)> iconMapping { get; init; } = [];

    public RumorVO? Data
    {
        get;
        set
        {
            field = value;
            // Set before the null check, so that clearing a row clears its action too.
            actionRenderer.Data = value;
            if (value is null)
            {
                SceneObject.SetActive(false);
                return;
            }

            // Rows are reused, so one that an empty or failed rumour hid has to be switched on
            // again.
            SceneObject.SetActive(true);
            try
            {
                label.Text = localizationResolver?.Invoke(value) ?? "";
                date.Text = _dates.FormatDays(value.ts);
            }
            catch (Exception error) when (error is FormatException or ArgumentException or NullReferenceException or KeyNotFoundException)
            {
                // A rumour whose text cannot be built is left out; the others are drawn.
                Log.Warning($"Cannot show rumor {value.id}: {error.Message}");
                SceneObject.SetActive(false);
                return;
            }

            // With no entry for the type, FirstOrDefault yields a tuple whose SpriteName is null;
            // the pattern fails and the icon keeps its sprite.
            if (iconMapping.FirstOrDefault(entry => entry.Type == value.rumorType) is { SpriteName: { } sprite })
            {
                icon.SpriteName = sprite;
            }
        }
    }
}

/// <summary>What a rumour leads to: the market, the club's squad or talks.</summary>
public sealed class RumorActionRenderer : Component, IRenderer<RumorVO>, IInjectableListElement
{
    /// <summary>
    /// Optional because RumorListMediator binds this signal and RumorMediator does not; without it
    /// a click on the button does nothing.
    /// </summary>
    [Inject(Optional = true)] public Signal<RumorVO>? StartNegotiationSignal { get; set; }

    public required MenuLinkView TransferMarketLinkView { get; init; }
    public required Button NegotiationButton { get; init; }

    public RumorVO? Data
    {
        get;
        set
        {
            field = value;
            // A null rumour makes the whole expression null, so it shares the arm of
            // RumorAction.none.
            switch (value?.action)
            {
                case null or RumorAction.none:
                    SceneObject.SetActive(false);
                    break;
                case RumorAction.linkToForeignSquad or RumorAction.linkToTransferMarket or RumorAction.linkToNegotiation:
                    SceneObject.SetActive(true);
                    // At most one of the two is on: linkToNegotiation shows the button and hides
                    // the market link, while linkToForeignSquad shows neither.
                    TransferMarketLinkView.SceneObject.SetActive(value.action == RumorAction.linkToTransferMarket);
                    NegotiationButton.SceneObject.SetActive(value.action == RumorAction.linkToNegotiation);
                    break;
                // An action number outside the enum hides the object and is logged, so the other
                // rows are still drawn.
                default:
                    SceneObject.SetActive(false);
                    Log.Exception(new ArgumentOutOfRangeException("action", $"unknown action: {value.action}"));
                    break;
            }
        }
    }

    /// <summary>The squad that the rumour's club shows, with the player it names.</summary>
    public ForeignSquadTargetVO? GetTargetSquad() =>
        Data is { club: { } club } rumor ? new ForeignSquadTargetVO { targetClub = club, targetFieldPlayerId = rumor.GetFieldPlayerId() } : null;

    protected override void OnCreate()
    {
        TransferMarketLinkView.PreOpenValidators.Add(MayOpen);
        // Reads Data at the click, not at creation, so a reused row sends the rumour it shows now.
        NegotiationButton.OnClick.Add(() =>
        {
            if (Data is not null)
            {
                StartNegotiationSignal?.Dispatch(Data);
            }
        });
    }

    protected override void OnDestroy()
    {
        // The link may already be gone when this object is destroyed, hence the check before the
        // validator is removed.
        if (TransferMarketLinkView.Exists())
        {
            TransferMarketLinkView.PreOpenValidators.Remove(MayOpen);
        }
    }

    /// <summary>
    /// Decides whether the market link may open. An invalid rumour shows an error message in place
    /// of the menu.
    /// </summary>
    private bool MayOpen()
    {
        // The negated pattern takes in both no rumour and a valid one; the return tells them
        // apart, false for the first and true for the second.
        if (Data is not { invalid: true } rumor)
        {
            return Data is not null;
        }

        // The type becomes part of the message keys, so each type that can turn invalid needs its
        // own pair of texts, as in "rumor_release_clause_invalid_body".
        var type = $"{rumor.rumorType}".CamelCaseToUnderScore();
        UiMessageFactory.ShowDefaultErrorMessage(
            VellLocalization.Format("rumor_{0}_invalid_body", type), VellLocalization.Format("rumor_{0}_invalid_headline", type));
        return false;
    }
}
