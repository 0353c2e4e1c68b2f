namespace Drevik.Game.Tokens.Market;

/// <summary>The game's page on the token platform as its authors want it: pushed to the platform from the testers' panel.</summary>
public sealed class QuellinGameInfo : Asset
{
    public const string ResourcePath = "Tokens/QuellinGameInfo";

    internal QuellinServerEnvironment environment = QuellinServerEnvironment.Stage;
    internal string displayName = "";
    internal string description = "";
    internal Sprite icon = null!;
    internal Sprite backgroundImage = null!;

    /// <summary>Sends the page through a client of its own for the environment, and logs the platform's answer.</summary>
    public void UpdateInfo() => Push().Forget();

    internal async Task Push()
    {
        try
        {
            var answer = await new QuellinClient(environment).UpdateMetaDataMultipart(displayName, description, icon, backgroundImage);
            GameLog.Log($"The game page was sent: {Json.Write(answer)}");
        }
        catch (Exception e) when (QuellinClient.IsFailure(e))
        {
            GameLog.LogWarning($"The game page was not sent: {e.Message}");
        }
    }
}
