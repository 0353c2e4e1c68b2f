namespace Drevik.Foundation.Ui.Inspector;

/// <summary>A note that an inspector shows with a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExplanationTextAttribute(string text) : Attribute
{
    public string Text => text;
}
