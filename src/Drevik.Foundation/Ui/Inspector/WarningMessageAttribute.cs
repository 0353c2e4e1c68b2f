namespace Drevik.Foundation.Ui.Inspector;

/// <summary>A warning that an inspector shows with a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WarningMessageAttribute(string message) : Attribute
{
    public string Message => message;
}
