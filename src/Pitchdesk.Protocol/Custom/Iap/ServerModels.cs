using Orvex.sdk.Custom;

namespace Generated.Tallis.Modules.Iap;

public sealed partial class HistoryServerModel : IServerModel;

/// <summary>Empty: the purchase module pushes no constants.</summary>
public sealed class ConstantsServerModel : IConstantsServerModel;
