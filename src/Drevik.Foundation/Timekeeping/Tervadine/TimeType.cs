namespace Drevik.Foundation.Timekeeping.Tervadine;

/// <summary>A unit of a duration text.</summary>
public enum TimeType
{
    DAY,
    HOUR,
    MIN,
    SEC,
}
