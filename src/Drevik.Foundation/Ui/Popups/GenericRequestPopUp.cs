namespace Drevik.Foundation.Ui.Popups;

/// <summary>Asks a yes-or-no question, runs the answer's action and closes.</summary>
public sealed class GenericRequestPopUp : UIScreen<GenericRequestPopupProperties>
{
    internal Label _label = null!;
    internal Button _acceptButton = null!;
    internal Button _rejectButton = null!;

    protected override void OnCreated()
    {
        _acceptButton.Clicked += () => Answer(Properties?.OnAccept);
        _rejectButton.Clicked += () => Answer(Properties?.OnReject);
    }

    /// <summary>The question is there from the first frame; it would be seen to change after the transition.</summary>
    protected override void OnOpening() => _label.Text = Properties?.Content ?? "";

    protected override void OnDestroyed()
    {
        _acceptButton.ClearListeners();
        _rejectButton.ClearListeners();
    }

    private void Answer(Action? action)
    {
        EngineLog.Guard(action, this);
        UI_Close();
    }
}
