namespace Drevik.Game.Meta.SeasonPass;

/// <summary>The way to the season pass from the home: the bar to the next reward, and a dot while one waits.</summary>
public sealed class SeasonPassWidget : Component, IInjected
{
    internal Button openScreenButton = null!;
    internal SceneObject hasUnclaimed = null!;
    internal SeasonPassProgressUI progress = null!;

    /// <summary>What the widget hides; a child, so that the widget itself stays awake to show it again.</summary>
    internal SceneObject body = null!;

    [Inject] private readonly SeasonPassManager _seasonPass = null!;
    [Inject] private readonly SeasonPassSettings _settings = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private bool injected;

    public void OnInjected()
    {
        injected = true;
        _seasonPass.OnRewardClaimed += UpdateWidget;
        _seasonPass.OnProgressChanged += UpdateWidget;
        UpdateWidget();
    }

    protected override void OnWake() => openScreenButton.Clicked += OpenScreen;

    protected override void OnEnable() => UpdateWidget();

    protected override void OnDestroy()
    {
        if (!injected)
            return;
        _seasonPass.OnRewardClaimed -= UpdateWidget;
        _seasonPass.OnProgressChanged -= UpdateWidget;
    }

    /// <summary>Hidden once the season is over; the next start of the game closes it and shows the new one.</summary>
    public void UpdateWidget()
    {
        if (!injected)
            return;
        bool open = !_seasonPass.IsSeasonOver();
        body.SetActive(open);
        if (!open)
            return;
        hasUnclaimed.SetActive(_seasonPass.HasUnclaimedRewards());
        SeasonPassProgressUI.Follow([progress], _seasonPass, _settings);
    }

    private void OpenScreen()
    {
        _uiFrame.TryClose<Core.Home.Tutorial.TutorialOverlayScreen>();
        _uiFrame.Open<SeasonPassScreen>();
    }
}
