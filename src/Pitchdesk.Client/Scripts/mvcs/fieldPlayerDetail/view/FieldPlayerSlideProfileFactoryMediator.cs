/*
 * Creates the card from the view's template when the open signal brings a player, and keeps it in
 * the view's instance, which admits one card at a time. The card's own close signal and a menu
 * change both end in Close, which gives up the instance first and destroys the object after the
 * fade.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerDetail.view;

/// <summary>Opens a player's card on request, and closes it when asked or when the screen changes.</summary>
public sealed class FieldPlayerSlideProfileFactoryMediator : Mediator<FieldPlayerSlideProfileFactoryView>
{
    [Inject] public OpenFieldPlayerSlideProfileSignal OpenFieldPlayerSlideProfileSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(OpenFieldPlayerSlideProfileSignal, Open);
        Listen(MenuChangeStartedSignal, _ => Close());
        Listen(View.setUnlockablesSignal, () =>
        {
            if (View.instance?.Data is null)
            {
                Log.Warning("instance or instance data is null");
            }
        });
    }

    private void Open(FieldPlayerVO? player)
    {
        // A request is dropped while a card is open. Exists also lets a new card open when the old
        // one was destroyed elsewhere.
        if (player is null || View.instance.Exists())
        {
            return;
        }

        var card = View.card.Instantiate(View.SceneObject).GetComponent<FieldPlayerSlideProfileView>()!;
        // Must come before Data, whose setter renders at once and asks for the level progress.
        card.Init(FieldPlayerModel.GetLevelProgress);
        card.isMyFieldPlayer = player.club is { } club && club.id == ClubModel.MyClub.id;
        card.Data = player;
        View.instance = card;
        // Sent only once instance is set, because the listener above looks at it.
        View.setUnlockablesSignal.Dispatch();
        card.StartRoutine(card.Open());
        card.CloseSignal.AddListener(Close);
    }

    private void Close()
    {
        if (View.instance is not { } card || !card.Exists())
        {
            return;
        }

        // Unhooked and forgotten before the fade, so a further press does nothing and a new card
        // may open while this one fades out.
        card.CloseSignal.RemoveListener(Close);
        View.instance = null;
        card.Close(() => card.SceneObject.Destroy());
    }
}
