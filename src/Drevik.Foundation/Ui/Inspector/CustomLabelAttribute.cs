namespace Drevik.Foundation.Ui.Inspector;

/// <summary>The name under which an inspector shows a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomLabelAttribute(string name) : Attribute
{
    public string Name => name;
}
