using Orvex.sdk.Custom;

namespace Generated.Tallis.Modules.Metadata;

public sealed partial class MetadataServerModel : IServerModel;
