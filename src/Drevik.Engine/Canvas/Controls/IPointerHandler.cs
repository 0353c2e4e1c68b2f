namespace Drevik.Engine.Canvas.Controls;

/// <summary>
/// A component that takes pointer events. Each kind of event goes to the nearest object that handles it, from the one that was
/// hit upwards. A handler's own rectangle can be hit even where nothing is drawn.
/// </summary>
public interface IPointerHandler;
