namespace Drevik.Game.Core.Sdk;

/// <summary>The kinds of item that analytics tell apart.</summary>
public enum ItemType
{
    soft_currency,
    hard_currency,
    consumable,
    persistent,
    other,
    unknown,
}
