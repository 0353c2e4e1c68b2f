namespace Drevik.Foundation.Ui.Inspector;

/// <summary>A small heading that an inspector shows above a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SubHeaderAttribute(string header) : Attribute
{
    public string Header => header;
}
