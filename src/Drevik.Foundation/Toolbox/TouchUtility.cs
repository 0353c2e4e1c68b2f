namespace Drevik.Foundation.Toolbox;

/// <summary>This frame's touches. The left mouse button is the first.</summary>
public static class TouchUtility
{
    public static int TouchCount => Pointer.TouchCount;

    public static Touch GetTouch(int index) => Pointer.GetTouch(index);
}
