namespace Drevik.Game.Level.Sections;

public enum SectionType
{
    /// <summary>A start area, which stays where its template puts it.</summary>
    Initial,
    Mid,
    Final,
}
