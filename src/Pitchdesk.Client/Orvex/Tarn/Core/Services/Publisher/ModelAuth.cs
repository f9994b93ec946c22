namespace Tarn.Core.Services.Publisher;

/// <summary>Whether a subscription has to wait for the login.</summary>
public enum ModelAuth
{
    Required,
    NotRequired,
}
