using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>A list of tokens, built once when it first shows. Each row fills itself in, all at once.</summary>
public abstract class QuellinTokenList : Component
{
    internal Transform root = null!;
    internal QuellinTokenCell cell = null!;

    /// <summary>Says that there is nothing to list, once loading has ended with no rows.</summary>
    internal SceneObject? empty;

    [Inject] private readonly DiContainer container = null!;

    [Inject] private readonly QuellinClient client = null!;

    protected QuellinClient Client => client;

    /// <summary>Whether the rows are the player's own tokens.</summary>
    protected abstract bool Mine { get; }

    public async Task LoadTokens()
    {
        Clear();
        empty?.SetActive(false);
        IReadOnlyList<TokenInfo> tokens = [];
        try
        {
            tokens = await Fetch() ?? [];
        }
        catch (Exception e) when (QuellinClient.IsFailure(e))
        {
            GameLog.LogWarning($"The tokens did not load: {e.Message}");
        }

        if (!this.Exists())
            return;

        GameLog.Log($"tokens : {tokens.Count}");
        foreach (var token in tokens)
        {
            var row = cell.Object.Instantiate(root.Object);
            row.SetActive(true);
            container.InjectAllBehavioursOn(row);
            row.Get<QuellinTokenCell>()!.Init(token, Mine).Forget();
        }

        empty?.SetActive(tokens.Count == 0);
    }

    protected abstract Task<IReadOnlyList<TokenInfo>?> Fetch();

    protected override void OnWake() => Clear();

    protected override void OnFirstFrame() => LoadTokens().Forget();

    private void Clear()
    {
        foreach (var old in root.Object.Children.ToArray())
            old.Destroy();
    }
}
