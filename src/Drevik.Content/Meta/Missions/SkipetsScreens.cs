/*
 * Lays out the popup that introduces the counted skip tokens, storing its labels and claim button
 * on the screen, which can then set the count, the explanation and the gift's amount.
 */
using Drevik.Game.Meta.AdSkips.Skipets;

namespace Drevik.Content.Meta.Missions;

/// <summary>The introduction of the counted skip tokens: a ticket with its count, what it does, and the gift.</summary>
internal static class SkipetsScreens
{
    public static SceneObject Intro() => Kit.Popup<SkipetsIntroPopup>("redodes-title", screen =>
    {
        screen.m_InfoIconAmountText = Kit.Text(size: 60f).Saying("x0");
        screen.m_InfoText = Kit.Body().Wrapped();
        screen.m_ButtonText = Kit.Caption();
        screen.m_ClaimedAmountText = Kit.Text(size: 48f).Saying("+0");
        // The caption is made first and passed in, so the screen keeps a reference to the very
        // label that the button shows.
        screen.m_ClaimButton = Kit.ButtonOf("skipets-claim", Tone.Reward, Kit.ButtonIcon(Icons.Ticket), screen.m_ButtonText).Wide(504f);
        var ticket = Kit.Showcase(Kit.Icon(Icons.Ticket))
            .Holding(screen.m_InfoIconAmountText.Object.Pinned(Alignment.BottomRight, -36f, 36f));
        return
        [
            ticket,
            screen.m_InfoText,
            Kit.Chip(Tone.Reward, Kit.Icon(Icons.Ticket, 48f), screen.m_ClaimedAmountText),
            Kit.Below(screen.m_ClaimButton),
        ];
    });
}
