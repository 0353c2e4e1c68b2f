namespace Drevik.Foundation.Ui.Widgets;

/// <summary>
/// Listens to the click of the button on its object, if there is one, and does nothing with it: a button's click sound is
/// played by the button's own style, so older layouts that still carry this marker stay silent rather than click twice.
/// </summary>
public sealed class ButtonOnClickedSound : Component
{
    private Button? _button;

    protected override void OnWake()
    {
        _button = Object.Find<Button>();
        if (_button is not null)
            _button.Clicked += OnClicked;
    }

    protected override void OnDestroy()
    {
        if (_button is not null)
            _button.Clicked -= OnClicked;
    }

    private static void OnClicked()
    {
    }
}
