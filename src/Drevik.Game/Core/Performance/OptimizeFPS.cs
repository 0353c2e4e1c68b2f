/*
 * Keeps a running frame rate and turns it into a quality level that sets the graphics, the clock
 * and the lights. The first frame applies the stored level and creates the read-outs, and later
 * frames feed the average. StartLevel lets Adapt compare that average with two thresholds, move
 * one step at most and store the outcome. Both paths change the level through Apply, so that
 * quality and the settings stay in step.
 */
namespace Drevik.Game.Core.Performance;

/// <summary>Measures the frame rate, and between levels moves the quality one step towards what the device can bear.</summary>
[RunOrder(-20)]
public sealed partial class OptimizeFPS : Component
{
    private const float lowThreshold = 54f, highThreshold = 59.3f;
    /// <summary>
    /// The counter is not reset between levels, so this holds back judgement only early in a run,
    /// for about five seconds at 60 frames a second.
    /// </summary>
    private const int FramesToJudge = 300;
    private const string QualityKey = "quality";

    private int counter;

    /// <summary>
    /// The order carries meaning: adding one lowers the quality, the number is what gets stored,
    /// and Apply casts it straight to GraphicsLevel.
    /// </summary>
    public enum Quality
    {
        High,
        Medium,
        Low,
    }

    public static OptimizeFPS instance { get; private set; } = null!;

    public Quality quality { get; private set; } = Quality.Medium;

    /// <summary>The smoothed frame rate.</summary>
    public float fps { get; private set; } = 60f;

    public void StartLevel()
    {
        EngineLog.Info("OptimizeFPS.StartLevel()");
        Adapt();
        ShowFPS(AdminSettingsView.view.fpsButton.changed);
        if (QxPlayerData.levelNumber is 3 or 20 or 200)
            Tessaline.TrackDesignEvent($"Quality-lvl{QxPlayerData.levelNumber}-{quality}", 1f);
    }

    protected override void OnWake() => instance = instance.OrNull() ?? this;

    protected override void OnFirstFrame()
    {
        var stored = (Quality)Preferences.GetInt(QualityKey, (int)Quality.Medium);
        // A stored number outside the enum falls back to Medium.
        var level = QxGameGlobals.creativesManagerOn ? Quality.High : Enum.IsDefined(stored) ? stored : Quality.Medium;
        if (!Graphics.SupportsAllLevels)
        {
            level = Quality.Low;
            EngineLog.Info("Not Vulkan, change to low end quality");
        }

        Apply(level);
        CreateLabels();
    }

    protected override void OnFrame()
    {
        // Dividing by a zero delta would make the average infinite, and it would never come down
        // again.
        if (Clock.Delta == 0f)
            return;

        // A new frame weighs one percent: from 60, a single frame at 30 gives 59.4 + 0.3 = 59.7,
        // so one hitch hardly counts.
        fps = 0.99f * fps + 0.01f / Clock.Delta;
        if (++counter % 20 == 0)
            RefreshFpsLabel();
    }

    private void Adapt()
    {
        if (counter < FramesToJudge || QxGameGlobals.creativesManagerOn)
            return;

        if (!Graphics.SupportsAllLevels)
        {
            EngineLog.Info("Not Vulkan, change to low end quality (Low)");
            return;
        }

        // An average of 50 on Medium goes to Low and one of 59.5 goes to High. Between the
        // thresholds the level stays, which keeps it from swinging back and forth.
        if (fps < lowThreshold && quality != Quality.Low)
            Apply(quality + 1);
        else if (fps > highThreshold && quality != Quality.High)
            Apply(quality - 1);
        Preferences.SetInt(QualityKey, (int)quality);
    }

    private void Apply(Quality level)
    {
        quality = level;
        var low = level == Quality.Low;
        Graphics.Level = (GraphicsLevel)level;
        Graphics.ShaderDetail = level switch { Quality.Low => 200, Quality.Medium => 500, _ => int.MaxValue };
        QxGameGlobals.cuteBody = !low;
        (Clock.FixedStep, Clock.MaxDelta) = low ? (0.03f, 0.03f) : (0.02f, 0.0333333f);

        // The lights are looked for among hidden objects too: the level's world is often closed when this runs.
        foreach (var spotlight in SceneLoader.FindAll<Spotlight>(includeInactive: true))
            spotlight.Object.SetActive(!low);

        // Suns stay lit at all levels and lose only their shadows below High, whereas spotlights
        // go out on Low.
        var suns = SceneLoader.FindAll<DirectionalLight>(includeInactive: true);
        suns.ForEach(sun => sun.CastsShadows = level == Quality.High);
        if (suns.Count == 0)
            EngineLog.Info("Directonal Light not find, problem!!");
    }
}
