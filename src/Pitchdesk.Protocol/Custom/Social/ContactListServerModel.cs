using Orvex.sdk.Custom;

namespace Generated.Tallis.Modules.Social;

public sealed partial class ContactListServerModel : IServerModel;
