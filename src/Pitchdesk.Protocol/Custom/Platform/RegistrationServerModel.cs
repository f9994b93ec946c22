using Orvex.sdk.Custom;

namespace Generated.Orvex.Modules.Push;

public sealed partial class RegistrationServerModel : IServerModel;
