namespace Drevik.Foundation.Ui.Inspector;

/// <summary>A gap that an inspector leaves above a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SpacerAttribute : Attribute;
