namespace Drevik.Game.Core.Home.Badges;

/// <summary>Keeps the heroes' tab in the bar only while heroes are on, decided once the game's services have started.</summary>
public sealed class HeroNavBarButtonValidation : Component
{
    protected override void OnFirstFrame() => Tessaline.SubscribeOnInitFinishedEvent(OnSdkStarted);

    protected override void OnDestroy() => Tessaline.UnSubscribeOnInitFinishedEvent(OnSdkStarted);

    private void OnSdkStarted(TessalineInitCallbackResult result)
    {
        Tessaline.UnSubscribeOnInitFinishedEvent(OnSdkStarted);
        if (Object.Exists())
            Object.SetActive(QxGameManager.PowerSettings.heroEnabled);
    }
}
