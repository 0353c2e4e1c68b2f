namespace Drevik.Content.Level;

/// <summary>A section as its file describes it, in section units: x from -3.5 to 3.5, y from 0 at its foot.</summary>
internal sealed record SectionPlan(string Path, int Height)
{
    /// <summary>When above 0, the number of enemies in the level's final zone, whatever the gates.</summary>
    public int Enemies { get; init; }

    public List<SectionItem> Items { get; } = [];
}

/// <summary>One thing in a section.</summary>
internal abstract record SectionItem(Vector2 At);

/// <summary>A gate across the track. A positive value multiplies, a negative one subtracts.</summary>
internal sealed record GateItem(Vector2 At, int Value, float Width, bool Random, bool Mystery) : SectionItem(At);

internal sealed record CoinItem(Vector2 At) : SectionItem(At);

/// <summary>Knights in gold who join the crowd when it reaches them, in a ring around a spot.</summary>
internal sealed record RecruitsItem(Vector2 At, int Count, float Spread) : SectionItem(At);

/// <summary>A large knight on a pedestal.</summary>
internal sealed record KnightItem(Vector2 At) : SectionItem(At);

internal sealed record ChestItem(Vector2 At) : SectionItem(At);

/// <summary>A key towards the chest room, shown only in levels that may hold one.</summary>
internal sealed record KeyItem(Vector2 At) : SectionItem(At);

/// <summary>A door that bursts open when the crowd reaches it.</summary>
internal sealed record DoorItem(Vector2 At, float Width) : SectionItem(At);

/// <summary>Ground that is free of grass from the start: a round clearing, or a channel through a line of points.</summary>
internal sealed record ClearingItem(Vector2 At, float Radius, IReadOnlyList<Vector2> Path) : SectionItem(At);
