namespace Drevik.Foundation.Timekeeping.Tervadine;

/// <summary>How the last unit of a duration text is rounded.</summary>
public enum RoundingMode
{
    CEIL,
    ROUND,
    FLOOR,
}
