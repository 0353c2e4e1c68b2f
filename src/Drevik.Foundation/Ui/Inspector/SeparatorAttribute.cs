namespace Drevik.Foundation.Ui.Inspector;

/// <summary>A line that an inspector draws above a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute : Attribute;
