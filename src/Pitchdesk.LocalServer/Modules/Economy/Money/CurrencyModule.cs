using Generated.Tallis;
using Generated.Tallis.Modules.Currency;

namespace Pitchdesk.LocalServer;

/// <summary>Shows an account its audit. The module takes no requests.</summary>
public sealed class CurrencyModule(Backend backend) : ServerModule(backend, ModuleType.Currency)
{
    protected override void Register() => Model(ModelType.TransactionAudit, Get<Wallet>().Audit);
}
