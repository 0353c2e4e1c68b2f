using System.Globalization;

namespace Drevik.Game.Core.Sdk;

/// <summary>
/// The game's own rewarded video: a card with a tip that counts down in real time. Watched to the end it earns the reward;
/// closed early, it does not.
/// </summary>
public sealed class RewardedVideoCard : UIScreen<RewardedVideoCard.ScreenProperties>
{
    /// <summary>How long the card plays, in seconds of real time.</summary>
    public const float Length = 3f;

    /// <summary>The text keys of the tips, one of which each showing gives.</summary>
    internal string[] _tipKeys = [];

    internal Label _tip = null!;
    internal Label _countdown = null!;
    internal Image _progress = null!;
    internal Button _closeButton = null!;

    private float _left;
    private bool _answered = true;

    public bool IsPlaying => !_answered;

    protected override void OnCreated() => _closeButton.Clicked += () => Finish(earned: false);

    protected override void OnOpening()
    {
        (_left, _answered) = (Length, false);
        _tip.Text = _tipKeys.Length > 0 ? Localization.GetTranslation(_tipKeys[Dice.Range(0, _tipKeys.Length)]) : "";
        ShowTimeLeft();
    }

    protected override void OnFrame()
    {
        if (_answered)
            return;

        _left -= Clock.UnscaledDelta;
        ShowTimeLeft();
        if (_left <= 0f)
            Finish(earned: true);
    }

    protected override void OnDestroyed() => _closeButton.ClearListeners();

    private void ShowTimeLeft()
    {
        _countdown.Text = Scalar.CeilToInt(Math.Max(_left, 0f)).ToString(CultureInfo.InvariantCulture);
        _progress.FillAmount = 1f - Math.Max(_left, 0f) / Length;
    }

    private void Finish(bool earned)
    {
        if (_answered)
            return;

        _answered = true;
        UI_Close();
        Properties.OnComplete(earned);
    }

    /// <param name="OnComplete">Hears once whether the card was watched to its end.</param>
    public sealed record ScreenProperties(Action<bool> OnComplete) : IScreenProperties;
}
