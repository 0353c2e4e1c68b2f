namespace Drevik.Foundation.Ui.Inspector;

/// <summary>A field that an inspector shows without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
