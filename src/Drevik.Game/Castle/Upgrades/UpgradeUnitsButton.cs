using System.Globalization;

namespace Drevik.Game.Castle.Upgrades;

/// <summary>One stat's upgrade button: its picture and level, its gem price or the video that pays for it, and its answers.</summary>
public sealed class UpgradeUnitsButton : Component
{
    /// <summary>The button's number in the key of its forced-video counter.</summary>
    internal int upgradeIndex;

    internal Button button = null!;
    internal UpgradeButton? upgradeButton;

    /// <summary>The button's picture by level; levels beyond the list keep the last.</summary>
    internal Sprite[] sprites = [];

    internal Image? image;

    /// <summary>The price step of the original flow and of the new one.</summary>
    internal UpgradeProgressionData progressionData = null!, progressionDataZun = null!;

    internal QxTweenAnimationAbstract? _feedbackAnimation, _feedbackNotEnoughAnimation;

    /// <summary>Sounds when a tap finds too few gems, so that the refusal is heard as well as seen.</summary>
    internal FeedbackData? _feedbackNotEnough;
    internal ParticleEmitter? _feedbackParticles;
    internal RedodeRV rewardedVideo = null!;
    internal TextColoring[] colorings = [];
    internal Label? priceLabel, levelLabel;
    internal SceneObject? videoView, priceView;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    private int separateForcedRVIndex = -1;

    public bool IsAffordable { get; private set; }

    public int Price { get; private set; }

    /// <summary>Whether the button offers a video at present, decided once for what it shows and for what a tap does.</summary>
    public bool OffersVideo { get; private set; }

    public RedodeRV RV => rewardedVideo;

    /// <summary>Counts the paid upgrades of this stat towards the one that a video grants; kept across runs.</summary>
    public int SeparateForcedRVIndex
    {
        get
        {
            if (separateForcedRVIndex < 0)
                separateForcedRVIndex = Preferences.GetInt(ForcedRVKey, 0);
            return separateForcedRVIndex;
        }
        set
        {
            separateForcedRVIndex = value;
            Preferences.SetInt(ForcedRVKey, value);
            Preferences.Flush();
        }
    }

    public SceneObject? VideoView => videoView ?? upgradeButton?.videoText?.Object;

    public SceneObject? PriceView => priceView ?? upgradeButton?.priceText?.Object;

    private string ForcedRVKey => string.Format(CultureInfo.InvariantCulture, "upgrade_{0}_forced_rv_index", upgradeIndex);

    public Sprite? GetSprite(int index) => sprites.Length == 0 ? null : sprites[Math.Clamp(index, 0, sprites.Length - 1)];

    /// <summary>Works out the price of the level that a tap leads to, and whether the player can pay it.</summary>
    public void UpdatePrice(int nextLevel)
    {
        bool original = _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;
        Price = (int)MathF.Floor((original ? progressionData : progressionDataZun).costIncrement * nextLevel);
        IsAffordable = QxPlayerData.coins >= Price;
    }

    /// <summary>Shows the level, and either the video or the price, as <paramref name="offersVideo"/> says.</summary>
    public void Show(int nextLevel, bool offersVideo)
    {
        OffersVideo = offersVideo;
        if (image is not null && GetSprite(nextLevel) is { } sprite)
            image.Sprite = sprite;
        ShowLevelText(nextLevel);

        button.Interactable = true;
        VideoView?.SetActive(offersVideo);
        PriceView?.SetActive(!offersVideo);
        if (offersVideo)
            return;

        button.Object.SetActive(true);
        UpdatePriceDisplay();
        ApplyColoring();
    }

    public void ShowLevelText(int level)
    {
        if (levelLabel is not null)
        {
            levelLabel.Text = "<voffset=0.3em>" + Localization.GetTranslation("lvl-short") + "<size=150%> <voffset=0em>"
                + level.ToString(CultureInfo.InvariantCulture);
        }
        else if (upgradeButton?.levelText is { } older)
        {
            older.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("level-x"), level);
        }
    }

    public void UpdatePriceDisplay()
    {
        if (priceLabel is not null)
            priceLabel.Text = "<sprite=1> " + DigitGroups.Of(Price);
        else if (upgradeButton?.priceText is { } older)
            older.Text = DigitGroups.Of(Price);
    }

    public void ApplyColoring()
    {
        foreach (var coloring in colorings)
        {
            var color = IsAffordable ? coloring.affordableColor : coloring.notAffordableColor;
            coloring.text?.Color = color;
            coloring.textMesh?.Color = color;
        }
    }

    public void PlayUpgradeFeedback()
    {
        Replay(_feedbackAnimation);
        _feedbackParticles?.Play();
    }

    public void PlayNotEnoughFeedback()
    {
        Replay(_feedbackNotEnoughAnimation);
        _feedbackNotEnough?.Play();
        _feedbackParticles?.Play();
    }

    /// <summary>Plays the answer from its start each time, even when the last one has just ended.</summary>
    private static void Replay(QxTweenAnimationAbstract? animation)
    {
        animation?.SetBeginStateImmediately();
        animation?.SetEndState(0.05f);
    }

    /// <summary>Listens to taps, never twice with the same handler.</summary>
    public void AddListener(Action listener)
    {
        button.Clicked -= listener;
        button.Clicked += listener;
    }

    public void RemoveListener(Action listener) => button.Clicked -= listener;

    /// <summary>A label that takes one colour while the price can be paid and another while it cannot.</summary>
    public sealed class TextColoring
    {
        public Label? text, textMesh;
        public Color affordableColor = Color.White, notAffordableColor = Color.White;
    }
}
