namespace Drevik.Foundation.Ui.Inspector;

/// <summary>A two-line heading that an inspector shows above a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LargeHeaderAttribute(string subHeader, string header) : Attribute
{
    public string SubHeader => subHeader;

    public string Header => header;
}
