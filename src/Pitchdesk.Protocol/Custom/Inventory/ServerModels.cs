using Orvex.sdk.Custom;

namespace Generated.Tallis.Modules.Inventory;

public sealed partial class ConstantsServerModel : IConstantsServerModel;

public sealed partial class InventoryServerModel : IServerModel;

public sealed partial class PackInventoryServerModel : IServerModel;
