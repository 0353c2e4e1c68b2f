/*
 * Waking hides the hand and subscribes to a touch manager, whose down and move events place the
 * hand and whose up event hides it, until destruction unsubscribes.
 */
namespace Drevik.Game.Debug.Creatives;

/// <summary>A hand drawn at the finger while the screen is touched, so that a recording shows where the player touches.</summary>
public sealed class AdHand : Component
{
    internal TouchManager? _input;

    internal RectTransform _hand = null!;

    /// <summary>
    /// An assigned manager wins over the shared instance, which is looked up anew at each read and
    /// may be null.
    /// </summary>
    private TouchManager? Input => _input ?? TouchManager.instance.OrNull();

    public void OnTouchDown() => SetHandPosition();

    public void OnTouchMoved() => SetHandPosition();

    public void OnTouchUp() => _hand.Object.SetActive(false);

    public void SetHandPosition()
    {
        if (Input is not { } input)
            return;

        _hand.Object.SetActive(true);
        _hand.Position = input.CurrentPixelPosition.WithZ();
    }

    protected override void OnWake()
    {
        if (Input is { } input)
        {
            // Removing an absent handler does nothing, so this keeps a repeated wake from
            // subscribing twice.
            input.OnTouchDown -= OnTouchDown;
            input.OnTouchMoved -= OnTouchMoved;
            input.OnTouchUp -= OnTouchUp;
            input.OnTouchDown += OnTouchDown;
            input.OnTouchMoved += OnTouchMoved;
            input.OnTouchUp += OnTouchUp;
        }

        _hand.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Input is not { } input)
            return;

        // A manager that outlives this component would otherwise keep calling its handlers.
        input.OnTouchDown -= OnTouchDown;
        input.OnTouchMoved -= OnTouchMoved;
        input.OnTouchUp -= OnTouchUp;
    }
}
