namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A link into the shop. It is a type of its own so that contexts and the tutorial can single it out.</summary>
public sealed class ShopMenuLinkView : MenuLinkView;

public sealed class ShopMenuLinkMediator : MenuLinkMediator;
