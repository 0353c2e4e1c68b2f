namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>One property of a token: its name and value, as the platform sends them.</summary>
public sealed class QuellinTokenPropertyCell : Component
{
    internal Label parameter = null!;
    internal Label value = null!;

    public void Init(string propertyName, string propertyValue) => (parameter.Text, value.Text) = (propertyName, propertyValue);
}
