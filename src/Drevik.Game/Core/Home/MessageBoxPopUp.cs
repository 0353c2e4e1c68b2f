namespace Drevik.Game.Core.Home;

/// <summary>A message with one button that closes it, such as "No Internet connection.".</summary>
public sealed class MessageBoxPopUp : UIScreen<MessageBoxPopUpProperties>
{
    internal Label _content = null!;
    internal Button _button = null!;

    protected override void OnCreated() => _button.Clicked += UI_Close;

    protected override void OnOpened() => _content.Text = Properties?.Content ?? "";

    protected override void OnDestroyed() => _button.ClearListeners();
}
