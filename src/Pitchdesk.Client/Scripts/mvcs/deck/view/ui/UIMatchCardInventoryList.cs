using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui;

/// <summary>The list of all cards. Unlike other lists it keeps its rows as they are when it is shown again.</summary>
public sealed class UIMatchCardInventoryList : UIList<Card>
{
    protected override void OnEnable() => GetComponent<Grid>()?.Enabled = true;
}
