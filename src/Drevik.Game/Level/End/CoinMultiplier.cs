using System.Globalization;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.End;

/// <summary>
/// A step of the staircase: the first unit on it flashes it and sets the level's reward, so the highest step reached decides
/// what the level pays. Players who bank their gems see the step's multiplier; the others the gems it is worth.
/// </summary>
public sealed class CoinMultiplier : Component, IInitializable
{
    internal Color _lockedColor = Color.Hex(0xd9cdb4), _unlockedColor = Color.Hex(0x62c4ff);
    internal float _toUnlockedSeconds = 0.6f;
    internal float _flashSpeed = 8f;
    internal int _multiplier = 1;
    internal WorldLabel _multiplierUI = null!;
    internal Trigger2DListener _trigger = null!;

    /// <summary>Pictures that take the step's colour.</summary>
    internal List<WorldSprite> _background = [];

    /// <summary>Flat parts of the step that take its colour.</summary>
    internal List<MeshRenderer> _background2 = [];

    internal SceneObject? LeftGem, RightGem;
    internal AudioSource? audioSource;

    /// <summary>The step's share of the level's end reward, outside the banking group.</summary>
    internal float newBalancingMultiplyer = 1f;

    internal Color flashLightColor = Color.White;

    private readonly List<MeshRenderer> coloredStepList = [];
    private GrowthEffectorTheme? theme;
    private bool _unlocked;
    private float _timePassed;
    private bool staircase;
    private int flashCycle, lastCycle = -1;

    public bool unlocked => _unlocked;

    public int Multiplier => _multiplier;

    /// <summary>The share of the end reward of a step, by its multiplier, outside the banking group.</summary>
    public static float BalancingFactor(int multiplier, float otherwise) => multiplier switch
    {
        1 => 1f,
        2 => 1.5f,
        3 => 2f,
        4 => 3f,
        5 => 4f,
        _ => otherwise,
    };

    /// <summary>The gems the step pays outside the banking group.</summary>
    public int Reward => (int)MathF.Floor(newBalancingMultiplyer * QxGameGlobals.GetNewBalancingEndReward(QxPlayerData.levelIndex + 1));

    public void Init()
    {
        _unlocked = false;
        _timePassed = 0f;
        RefreshLabel();
        Paint(_lockedColor);
    }

    /// <summary>Makes the step part of a pyramid, in one colour with its flat parts.</summary>
    public void SetColoredStepList(Color color, List<MeshRenderer> renderers, GrowthEffectorTheme stepTheme)
    {
        coloredStepList.Clear();
        coloredStepList.AddRange(renderers);
        theme = stepTheme;
        _lockedColor = _unlockedColor = color;
        Paint(color);
        _flashSpeed = 16f;
        staircase = true;
        if (QxGameGlobals.colorCycleStaircase)
            _flashSpeed = 8f;
        else
            _toUnlockedSeconds = 1.1f;
    }

    protected override void OnWake()
    {
        RefreshLabel();
        _trigger.OnTriggerEnter += Reached;
    }

    protected override void OnDestroy() => _trigger.OnTriggerEnter -= Reached;

    protected override void OnFrame()
    {
        if (!_unlocked)
            return;

        Color color;
        if (staircase && QxGameGlobals.colorCycleStaircase && theme is not null)
        {
            float t = Clock.Time * _flashSpeed, f = t - MathF.Floor(t);
            flashCycle = (int)MathF.Floor(t) - _multiplier + 5;
            if (flashCycle != lastCycle)
            {
                _lockedColor = theme.Get(GrowthOperation.Multiply, Mod5(flashCycle + 4) + 1);
                flashLightColor = theme.Get(GrowthOperation.Multiply, Mod5(flashCycle) + 1);
                lastCycle = flashCycle;
            }

            color = Color.Lerp(_lockedColor, flashLightColor, Scalar.Clamp01(0.5f - 0.5f * MathF.Cos(MathF.PI * f)));
        }
        else if (_timePassed >= _toUnlockedSeconds)
        {
            color = _unlockedColor;
        }
        else
        {
            color = Color.Lerp(_lockedColor, flashLightColor, MathF.Min(MathF.Abs(MathF.Sin(_timePassed * _flashSpeed)), 1f));
        }

        Paint(color);
        _timePassed += Clock.Delta;
    }

    private static int Mod5(int value) => ((value % 5) + 5) % 5;

    private static bool Banking => Tessaline.GetPlayerCohort() == CoinManager.BankingCohort;

    private void RefreshLabel()
    {
        if (Banking)
        {
            _multiplierUI.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", _multiplier);
            LeftGem?.SetActive(true);
            RightGem?.SetActive(false);
            return;
        }

        newBalancingMultiplyer = BalancingFactor(_multiplier, newBalancingMultiplyer);
        LeftGem?.SetActive(false);
        RightGem?.SetActive(true);
        _multiplierUI.Text = DigitGroups.Of(Reward);
    }

    private void Reached(Collider other)
    {
        if (_unlocked)
            return;

        if (Banking)
            CoinManager.instance.OrNull()?.SetMultiplier(Math.Max(_multiplier, 1));
        else
            CoinManager.instance.OrNull()?.SetCollectedCoins(Reward);

        HapticManager.instance.OrNull()?.Vibrate(HapticPreset.MediumImpact);
        if (SoundSettings.soundOn)
            audioSource?.Play();
        _unlocked = true;
    }

    private void Paint(Color color)
    {
        foreach (var sprite in _background)
            sprite.Color = color;
        foreach (var renderer in _background2)
            renderer.ColorOverride = color;
        foreach (var renderer in coloredStepList)
            renderer.ColorOverride = color;
    }
}
