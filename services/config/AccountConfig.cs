namespace Ostrel;

/// <summary>The account section of <see cref="SDKConfig"/>.</summary>
public sealed class AccountConfig
{
    public bool isEnable = true;
    public PayAccountConfig payConfig = new();
}
