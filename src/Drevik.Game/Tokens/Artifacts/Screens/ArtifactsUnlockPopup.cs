/*
 * Announces artifacts through a one-button screen: opening it sets a stored flag, and the button
 * leads to the artifacts' tab and closes the pop-up.
 */
namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>Says once that artifacts have come, and opens their tab.</summary>
public sealed class ArtifactsUnlockPopup : UIScreen
{
    /// <summary>Spelled as it is stored.</summary>
    public const string PrefKey = "artifcats_unlocked";

    internal Button continueButton = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(PrefKey);
        set => OnceFlag.Set(PrefKey, value);
    }

    protected override void OnCreated() => continueButton.Clicked += OnContinue;

    /// <summary>
    /// The flag is set on opening, not by the button, so leaving any other way still counts as
    /// displayed.
    /// </summary>
    protected override void OnOpened() => WasDisplayed = true;

    private void OnContinue()
    {
        FlowTab.Open<ArtifactsMenuScreen>(_uiFrame, _remoteConfigManager);
        UI_Close();
    }
}
