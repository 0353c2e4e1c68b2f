namespace Drevik.Foundation.Ui.Popups;

/// <summary>The question of a <see cref="GenericRequestPopUp"/> and what each answer does.</summary>
public sealed record GenericRequestPopupProperties : IScreenProperties
{
    /// <summary>Already translated.</summary>
    public string Content { get; init; } = "";

    public Action? OnAccept { get; init; }

    public Action? OnReject { get; init; }
}
