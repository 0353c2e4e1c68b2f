namespace Drevik.Game.Tokens.Artifacts;

/// <summary>
/// Owns the player's artifacts and answers what the equipped one adds. The feature is switched by the remote
/// <see cref="ArtifactsSettings"/>; the bonuses count whether or not it is on.
/// </summary>
public sealed partial class ArtifactsManager : Component
{
    /// <summary>How long a local artifact takes to be made: the chest's moment of suspense.</summary>
    private const float LocalGenerationSeconds = 1f;

    internal ArtifactsConfig config = new();

    /// <summary>One of it is spent when an artifact becomes a token.</summary>
    internal CurrencyData? currencyData;

    private ArtifactsStorage storage = null!;

    public event Action? OnArtifactsUpdated;

    public static ArtifactsManager instance { get; private set; } = null!;

    public static new bool Enabled => Tessaline.GetItemOrDefault<ArtifactsSettings>().EnableArtifacts;

    /// <summary>The artifacts are tokens of the token platform.</summary>
    public static bool UseNFT => Tessaline.GetItemOrDefault<ArtifactsSettings>().NFT;

    public static bool Unlocked =>
        Enabled && QxPlayerData.levelIndex >= Tessaline.GetItemOrDefault<ArtifactsSettings>().UnlockLevel;

    /// <summary>Every artifact the player has held, the sold ones too.</summary>
    public IReadOnlyList<Artifact> AllArtifacts => storage.Artifacts;

    public Artifact? SelectedArtifact { get; private set; }

    public ArtifactsConfig Config => config;

    public CurrencyData? CurrencyData => currencyData;

    /// <summary>Equips the first stored artifact that is marked so, or none.</summary>
    public void UpdateSelectedArtifact() =>
        SelectedArtifact = storage.Artifacts.FirstOrDefault(artifact => artifact.state == ArtifactState.Selected);

    /// <summary>Equips an artifact in place of the one worn.</summary>
    public void SelectArtifact(Artifact artifact)
    {
        foreach (var worn in storage.Artifacts.Where(stored => stored.state == ArtifactState.Selected))
            worn.state = ArtifactState.Normal;

        artifact.state = ArtifactState.Selected;
        SelectedArtifact = artifact;
        storage.Save();
        QxAnalyticsManager.NftEquipped(Report(artifact));
        OnArtifactsUpdated?.Invoke();
    }

    /// <summary>The player has looked at a new artifact.</summary>
    public void ViewArtifact(Artifact artifact)
    {
        if (artifact.state != ArtifactState.New)
            return;

        artifact.state = ArtifactState.Normal;
        storage.Save();
        OnArtifactsUpdated?.Invoke();
    }

    /// <summary>How much more the property gives than the equipped artifact's of its type; all of it with none equipped.</summary>
    public float CurrentArtifactDiff(ArtifactProperty property) => SelectedArtifact?.GetDiff(property) ?? property.value;

    /// <summary>Artifacts are on and the equipped one has a property of one of these types.</summary>
    public bool HasBonus(ArtifactPropertyType[] types) =>
        Enabled && types.Length > 0 && SelectedArtifact is { } worn && types.Any(type => worn.GetProperty(type) is not null);

    /// <summary>Makes, stores and announces a new artifact; none while artifacts are off.</summary>
    public async Task<Artifact?> GenerateNewArtifact()
    {
        if (!Enabled)
            return null;

        // Artifacts of the token platform come from the game's server, which the game does not reach.
        Artifact? made = null;
        if (!UseNFT)
        {
            await Await.Seconds(LocalGenerationSeconds);
            made = config.GenerateArtifact();
            storage.Add(made);
            QxAnalyticsManager.NftReceived(Report(made));
        }
        else
        {
            EngineLog.Warning("GenerateNewArtifact :: the token platform is not reached from this game");
        }

        OnArtifactsUpdated?.Invoke();
        return made;
    }

    /// <summary>Forgets every artifact; for testers.</summary>
    public void RemoveAllArtifacts()
    {
        storage.Sync([]);
        OnArtifactsUpdated?.Invoke();
    }

    /// <summary>What one property of the equipped artifact adds; a share of the player's own stat for the "Percent" kinds.</summary>
    public float GetBonus(ArtifactPropertyType property)
    {
        var stats = QxGameManager.instance.characterStatData;
        return property switch
        {
            ArtifactPropertyType.AttackPercent => Value(property) * stats.attackPower.GetValue(QxPlayerData.attack) * 0.01f,
            ArtifactPropertyType.DefencePercent => Value(property) * stats.health.GetValue(QxPlayerData.defense) * 0.01f,
            ArtifactPropertyType.RaidPercent => Value(property) * stats.raidAttackPower.GetValue(QxPlayerData.RaidAttack) * 0.01f,
            ArtifactPropertyType.GoldPercent or ArtifactPropertyType.GemsPercent =>
                throw new NotSupportedException("not implemented"),
            _ => Value(property),
        };
    }

    /// <summary>What one property of the equipped artifact adds to a value.</summary>
    public float GetBonus(float currentValue, ArtifactPropertyType property) => property switch
    {
        ArtifactPropertyType.AttackPercent or ArtifactPropertyType.DefencePercent or ArtifactPropertyType.RaidPercent
            or ArtifactPropertyType.GoldPercent or ArtifactPropertyType.GemsPercent => Value(property) * currentValue * 0.01f,
        _ => Value(property),
    };

    /// <summary>What the equipped artifact adds to a batch of a currency that the castle produced.</summary>
    public float GetBonus(float currentValue, CurrencyData currency) => currency.Uid switch
    {
        CurrencyData.Coin => GetBonus(currentValue, ArtifactPropertyType.GoldPercent) + GetBonus(currentValue, ArtifactPropertyType.Gold),
        CurrencyData.Gem => GetBonus(currentValue, ArtifactPropertyType.GemsPercent) + GetBonus(currentValue, ArtifactPropertyType.Gems),
        _ => 0f,
    };

    protected override void OnWake()
    {
        config.Init();
        storage = new ArtifactsStorage(config);
        OnArtifactsUpdated += UpdateSelectedArtifact;
        UpdateSelectedArtifact();
        if (UseNFT)
            StartServer();
        instance = this;
    }

    private ArtifactReport Report(Artifact artifact) =>
        new(artifact.name ?? "", (int)artifact.tier, artifact.fqtn ?? "", artifact.price, storage.Artifacts.Count);

    private float Value(ArtifactPropertyType property) =>
        SelectedArtifact?.properties.Find(candidate => candidate.type == property)?.value ?? 0f;
}
