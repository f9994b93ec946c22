namespace com.brambleworks.pitchdesk.mvcs.shop.service.impl;

/// <summary>The store was used before it had started.</summary>
public sealed class ShopNotInitializedException(string message = "Shop system is not initialized", Exception? inner = null)
    : Exception(message, inner);
