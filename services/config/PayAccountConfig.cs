namespace Ostrel;

/// <summary>The settings of the payment account.</summary>
public sealed class PayAccountConfig
{
    public bool isEnable = true;
    public string app_id = "";
}
