/*
 * Lays out two cards of one size, the player's above and the rival's below, and hands their images
 * and labels to MatchMakingScreen. Side builds both cards; the assignments in its arguments store
 * each control in the screen while passing it on.
 */
using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Content.Raid;

/// <summary>The search for a rival: the player above, the rival below, who shows up after a short search.</summary>
internal static class MatchMakingView
{
    /// <summary>
    /// Shared by the player's card and the box that holds the rival's, which keeps the two sides
    /// equal.
    /// </summary>
    private const float CardHeight = 540f;

    public static SceneObject Screen() => Kit.Page<MatchMakingScreen>(screen =>
    {
        var opponent = Side(
            Tone.Danger,
            screen.opponentImage = Kit.Icon(),
            screen.opponentNameText = Kit.Heading(size: 60f).Verbatim(),
            screen.opponentLevelText = Kit.Text(size: 48f));
        // Its sound plays whenever the group is enabled, so showing the rival is also what
        // announces it.
        screen.opponentGroup = opponent.Stretched().With(new AudioSource { Clip = Sfx.OpponentFound, PlayOnEnable = true });
        // Stretched over the same box as the rival's card, which comes after it there, so one
        // takes the other's place without shifting the layout.
        var searching = Kit.Card(UiColors.Dusk, Kit.Spinner(), Kit.Text("matchmaking-searching")).Spaced(Kit.Gap).Stretched();

        return
        [
            Kit.Ribbon(Kit.Title("matchmaking-title"), Tone.Video),
            Kit.Spring(),
            Side(
                    Tone.Neutral,
                    screen.playerAvatar = Kit.Icon(),
                    screen.playerNameText = Kit.Heading(size: 60f).Verbatim(),
                    screen.playerLevelText = Kit.Text(size: 48f))
                .Sized(804f, CardHeight),
            Kit.Box(804f, 168f, Kit.Icon(Icons.Swords, 168f).Object.Pinned(Alignment.Center), Kit.Title("matchmaking-versus", 96f).Stretched()),
            Kit.Box(804f, CardHeight, searching, screen.opponentGroup),
            Kit.Spring(),
        ];
    });

    /// <summary>One side of the match: a face, a name and the castle's level.</summary>
    private static SceneObject Side(Tone tone, Image face, Label name, Label level) => Kit.Card(
            Kit.Portrait(face, 288f, tone),
            name,
            Kit.Chip(tone, Kit.Icon(Icons.Castle, 60f), level))
        .Spaced(Kit.Gap)
        .Padded(new(Kit.Margin));
}
