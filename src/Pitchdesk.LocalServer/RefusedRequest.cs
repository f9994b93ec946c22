using Generated.Orvex.Errors;
using Generated.Tallis;

namespace Pitchdesk.LocalServer;

/// <summary>A request that the server answered with an error: its module, its kind's number and the error sent.</summary>
public sealed record RefusedRequest(ModuleType Module, int Kind, Error Error);
