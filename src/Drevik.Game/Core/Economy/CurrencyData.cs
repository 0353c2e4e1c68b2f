namespace Drevik.Game.Core.Economy;

/// <summary>One currency. Balances are kept by <see cref="PlayerModel"/>, under its id.</summary>
public sealed class CurrencyData : Asset
{
    public const string Coin = "coin", Gem = "gem", Star = "star", Unit = "unit", Redode = "redode", Shield = "shield";

    /// <summary>Spent to mint an artifact as a token.</summary>
    public const string Seal = "seal";

    public required string Uid { get; init; }

    /// <summary>The text key of its name.</summary>
    public string Title { get; init; } = "";

    /// <summary>The inline sprite that shows it within a text.</summary>
    public string FontSpriteName { get; init; } = "";

    public Sprite DooberSprite { get; init; } = null!;

    /// <summary>Played as its flying icons arrive.</summary>
    public FeedbackData DooberFeedback { get; init; } = null!;

    public Sprite Icon { get; init; } = null!;

    /// <summary>The building that produces it, if any does.</summary>
    public BuildingData? Source { get; internal set; }

    /// <summary>The key of the text that tells where to get it: {0} is its name, {1} the building's.</summary>
    public string CurrencyLocationDescription { get; init; } = "";

    public bool CanBeMultipliedAsReward { get; init; }

    /// <summary>The most that a player can hold; 0 or less for no limit.</summary>
    public int CurrencyMaxAmount { get; init; }
}
