using Orvex.sdk.Custom;

namespace Generated.Orvex.Modules.Auth;

public sealed partial class AccountServerModel : IServerModel;
