using Orvex.sdk.Custom;

namespace Generated.Tallis.Modules.Localization;

public sealed partial class LocalizationServerModel : IServerModel;
