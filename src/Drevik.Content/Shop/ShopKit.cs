namespace Drevik.Content.Shop;

/// <summary>Widgets that the shop's screens share.</summary>
internal static class ShopKit
{
    /// <summary>A video button whose sign turns into a skip ticket while the player holds one.</summary>
    public static KitButton VideoButton(string name, Label caption, out RedodeRV video, float width = 504f)
    {
        var sign = Kit.ButtonIcon(Icons.Video);
        var ticket = Kit.ButtonIcon(Icons.Ticket).Hidden();
        var button = Kit.ButtonOf(name, Tone.Video, sign, ticket, caption).Wide(width);
        video = button.Object.Add(new RedodeRV { _videoView = sign.Object, _adSkipsView = ticket.Object, _skipCurrencyData = Currencies.Redode });
        return button;
    }

    /// <summary>The time left on a clock: a dark chip with a clock icon.</summary>
    public static SceneObject Countdown(Label time) => Kit.Chip(Tone.Muted, Kit.Icon(Icons.Clock, 48f), time);
}
