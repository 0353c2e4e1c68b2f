namespace Drevik.Foundation.Ui.Inspector;

/// <summary>Has an inspector show a field as its name, a separator and its value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomLabelAndValueAttribute(string name, string separator) : Attribute
{
    public string Name => name;

    public string Separator => separator;
}
