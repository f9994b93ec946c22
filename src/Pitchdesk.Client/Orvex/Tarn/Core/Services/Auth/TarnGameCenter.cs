using Pitchdesk.Engine;

namespace Tarn.Core.Services.Auth;

/// <summary>Marks the object that Game Center would address. No platform of this client has one, so it has no behaviour.</summary>
public sealed class TarnGameCenter : Component;
