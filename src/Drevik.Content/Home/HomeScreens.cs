using Drevik.Content.Castle;
using Drevik.Content.Meta;
using Drevik.Content.Shop;

namespace Drevik.Content.Home;

/// <summary>
/// The new flow's home: the player's face, the level, the way to the league and the big Play button, over the castle,
/// which shows through the middle.
/// </summary>
internal static class HomeScreens
{
    public static SceneObject Home() => Kit.Hud<HomeScreen>(screen =>
    {
        var avatar = AvatarButton();
        screen._avatarButton = avatar;
        screen._levelProgress = LevelStrips.Strip();
        screen._playButton = Kit.MainButton("common-play").At(Alignment.Bottom, 0f, 264f);
        screen._upgrades = UnitUpgradePanel.Build();
        return
        [
            screen._upgrades.Object.Docked(Alignment.Bottom, 288f, 456f, Kit.Margin),
            avatar.Object.At(Alignment.TopLeft, 30f, 24f),
            screen._levelProgress.Object.At(Alignment.Top, 0f, 168f),
            LeaderboardButton().Object.At(Alignment.TopLeft, 36f, 420f),
            WheelScreens.Widget().At(Alignment.TopRight, 36f, 420f),
            EnergyScreens.Counter().At(Alignment.Top, 0f, 300f),
            LeaguesScreens.Widget().At(Alignment.TopLeft, 36f, 612f),
            RaceScreens.Widget().At(Alignment.TopRight, 36f, 612f),
            SeasonPassViews.Widget().Object.At(Alignment.TopLeft, 18f, 804f),
            screen._playButton,
        ];
    });

    /// <summary>The player's face, with the trophy currency beneath it.</summary>
    private static PlayerAvatarButton AvatarButton()
    {
        var face = Kit.Icon(Icons.Avatars[0]);
        var stars = Kit.Text(size: 30f).Saying("0");
        var chip = Kit.Chip(Tone.Reward, Kit.Icon(Icons.Trophy, 36f), stars).Pinned(Alignment.Bottom, 0f, -18f);
        var button = Kit.Tappable("avatar", Kit.Portrait(face, 120f).Holding(chip));
        return button.Object.Add(new PlayerAvatarButton { _openLeaderboardButton = button, _starsCounter = stars, _avatarImage = face });
    }

    /// <summary>A side button to the league: the player's face on a trophy badge, and the player's trophies.</summary>
    private static LeaderboardButton LeaderboardButton()
    {
        var face = Kit.Icon(Icons.Avatars[0], 60f);
        var count = Kit.Text(size: 38f).Saying("0");
        var button = Kit.EventButton("league", Icons.Trophy, count);
        button.Holding(Kit.Portrait(face, 66f, Tone.Neutral).Pinned(Alignment.TopRight, -6f, -6f));
        return button.Object.Add(new LeaderboardButton { _avatarImage = face, _trophyCountText = count, _openLeaderboardButton = button });
    }
}
