namespace Pitchdesk.LocalServer;

/// <summary>Raised at every start, after the work that fell due while the server was off has been done.</summary>
public sealed record ServerStarted;

/// <summary>Raised once for a new account, inside its registration: the time to give it everything it starts with.</summary>
public sealed record AccountCreated(string AccountId, string Country);

/// <summary>Raised at every sign-in, including the one that ends a registration and those after a lost connection.</summary>
public sealed record SignedIn(string AccountId);
