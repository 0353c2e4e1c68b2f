namespace Drevik.Engine.Input;

/// <summary>The keys that the game reads; everything else arrives as typed text.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    F1,

    /// <summary>Opens the testers' panel.</summary>
    F12,
    L,
    O,
}
