namespace Drevik.Engine.Canvas.Layouts;

/// <summary>The size that a <see cref="SizeFitter"/> gives its rectangle along one axis.</summary>
public enum FitMode
{
    /// <summary>Leaves the size alone.</summary>
    Unconstrained,
    Minimum,
    Preferred,
}
