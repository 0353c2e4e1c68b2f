using Drevik.Game.Battle.Units;

namespace Drevik.Game.Castle.Upgrades;

/// <summary>
/// The unit shown behind the upgrade buttons, dressed in the gear of the present levels, with the glitter that greets an
/// upgrade. There is one; a second destroys itself.
/// </summary>
public sealed class UpgradeCamManager : Component
{
    internal SceneObject DefaultCamera = null!, ThreeIncrementalCamera = null!, Upgrades = null!, SingleGuy = null!;
    internal List<SceneObject> ThreeIncrementalGuys = [];
    internal List<AppearanceScript> CuteAppearances = [], Appearances = [];
    internal AppearanceScript SingleGuyAppearance = null!, SingleGuyCuteAppearance = null!;
    internal SceneObject GlitterEffect1 = null!, GlitterEffect2 = null!;

    private static UpgradeCamManager? _instance;

    private AppearanceScript? _singleGuy;

    public static UpgradeCamManager? Instance
    {
        get
        {
            if (!_instance.Exists())
                _instance = SceneLoader.Find<UpgradeCamManager>();
            return _instance;
        }
    }

    /// <summary>The look of the single unit in the preview, which an upgrade marks as newly equipped.</summary>
    public AppearanceScript? SingleGuyLook => _singleGuy;

    private bool _shown;

    public void ShowGuys()
    {
        _shown = true;
        Object.SetActive(true);
        Upgrades.SetActive(false);
        bool trio = Tessaline.GetPlayerCohort() == "ThirdIncremental";
        for (int i = 0; i < ThreeIncrementalGuys.Count; i++)
            ThreeIncrementalGuys[i].SetActive(trio && i < QxPlayerData.addedGuys);
        ThreeIncrementalCamera.SetActive(trio);
        DefaultCamera.SetActive(!trio);
    }

    public void ShowUpgrades()
    {
        _shown = true;
        DefaultCamera.SetActive(true);
        ThreeIncrementalCamera.SetActive(false);
        Object.SetActive(true);
        SingleGuy.SetActive(false);
        foreach (var guy in ThreeIncrementalGuys)
            guy.SetActive(false);
    }

    public void Hide()
    {
        _shown = false;
        GlitterEffect1.SetActive(false);
        GlitterEffect2.SetActive(false);
        Object.SetActive(false);
    }

    public void ShowGlitter()
    {
        GlitterEffect1.SetActive(true);
        GlitterEffect2.SetActive(true);
    }

    public void RefreshGuys() => _singleGuy?.Setup(QxPlayerData.attack, QxPlayerData.defense, true, true);

    protected override void OnWake()
    {
        if (_instance.Exists() && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        bool cute = QxGameGlobals.cuteUpgradeBody;
        foreach (var look in CuteAppearances)
            look.Object.SetActive(cute);
        foreach (var look in Appearances)
            look.Object.SetActive(!cute);
        _singleGuy = cute ? SingleGuyCuteAppearance : SingleGuyAppearance;

        // Hidden until shown; a screen may have shown it before it woke.
        if (!_shown)
            Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
