/*
 * Asks a fixed list of state handlers about a player and fills the sprites in index order with the
 * icons of those that apply. OnCreate adds the same handler instances to the scene object and
 * listens to them, so a changed state leads back to UpdateData. Sorting uses the handlers too, but
 * also counts states that have no icon.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>A few icons for whatever keeps a player from playing or needs the manager. Sorts by how many there are.</summary>
public class FieldPlayerStatusRenderer : Cell<FieldPlayerVO>, IComparer<FieldPlayerVO>
{
    public required IReadOnlyList<Sprite> sprites { get; init; }

    /// <summary>The states in the order of their icons; one without an icon only counts for sorting.</summary>
    private List<(AbstractStateHandler Handler, string? Sprite)> States { get; } =
    [
        (new HasCardStateHandler { cardType = CardType.Yellow }, null),
        (new HasCardStateHandler { cardType = CardType.YellowRed }, FieldPlayerSprites.CardRed),
        (new HasCardStateHandler { cardType = CardType.Red }, FieldPlayerSprites.CardRed),
        (new IsInjuredStateHandler(), FieldPlayerSprites.Cross),
        (new ContractExpiresHandler(), FieldPlayerSprites.ContractRunningOut),
        (new NoContractExtensionHandler(), FieldPlayerSprites.NoContractExtend),
    ];

    /// <summary>
    /// Fewer states sort first. A yellow card alone counts 1, so that player comes after one with
    /// no state although neither shows an icon.
    /// </summary>
    public int Compare(FieldPlayerVO? x, FieldPlayerVO? y) => CountStates(x).CompareTo(CountStates(y));

    protected override void OnCreate()
    {
        foreach (var (handler, _) in States)
        {
            SceneObject.AddComponent(handler).stateChanged.AddListener(UpdateData);
        }
    }

    protected override void UpdateData()
    {
        // List order is also priority: with two sprites and a red card, an injury and an expiring
        // contract, the contract icon is left out.
        var shown = States.FindAll(state => state.Sprite is not null && state.Handler.HasState(Data));
        foreach (var (index, sprite) in sprites.Index())
        {
            // Sprites beyond the last shown state are hidden and lose their name.
            sprite.SceneObject.SetActive(index < shown.Count);
            sprite.SpriteName = index < shown.Count ? shown[index].Sprite : null;
        }
    }

    private int CountStates(FieldPlayerVO? player) => States.Count(state => state.Handler.HasState(player));
}
