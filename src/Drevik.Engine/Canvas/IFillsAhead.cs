namespace Drevik.Engine.Canvas;

/// <summary>
/// A component that sets what a graphic shows as it is switched on, such as a label's words. A UI that is warmed up before
/// it is first shown asks it to do so early, so that it is laid out and painted as it will show.
/// </summary>
public interface IFillsAhead
{
    /// <summary>Does what switching on would do to the graphics, and nothing else; it may be called while switched off.</summary>
    void FillAhead();
}
