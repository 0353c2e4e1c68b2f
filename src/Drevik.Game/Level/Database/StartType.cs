namespace Drevik.Game.Level.Database;

/// <summary>The kinds of start area. Each name is the last part of its template's path.</summary>
public enum StartType
{
    InitialSection1,
    InitialSection20,
    InitialSection5,
    i2x2,
}
