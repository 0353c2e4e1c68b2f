namespace Drevik.Engine.Canvas.Controls;

/// <summary>Takes the turns of the wheel while the pointer is over its object.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Turning away from the player is positive.</summary>
    void OnWheel(float notches);
}
