namespace Drevik.Game.Core.Views.Utilities;

public static class InputUtils
{
    /// <summary>Whether the pointer is over an element of the interface, so that a tap there is not a tap on the world.</summary>
    public static bool IsPointerOverUi() => UiPointer.IsOverUi;
}
