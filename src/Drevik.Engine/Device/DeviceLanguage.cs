namespace Drevik.Engine.Device;

/// <summary>The languages that the game can tell a device to be set to.</summary>
public enum DeviceLanguage
{
    Other,
    Arabic,
    ChineseSimplified,
    ChineseTraditional,
    English,
    French,
    German,
    Hebrew,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Thai,
}
