namespace Drevik.Foundation.Ui.Inspector;

/// <summary>A gap of <see cref="SIZE"/> pixels.</summary>
public sealed class MediumSpacerAttribute : SpacerAttribute
{
    public const int SIZE = 20;
}
