namespace Drevik.Game.Battle;

/// <summary>The kinds of friendly unit. Each name is also the resource path of its template.</summary>
public enum GoodGuyType
{
    GoodGuy = 0,
    LargeKnight = 1,
    GoodArcher = 2,
    GoodHero = 3,
}
