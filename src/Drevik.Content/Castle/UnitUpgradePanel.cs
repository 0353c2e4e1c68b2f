using Drevik.Content.Effects;
using Drevik.Foundation.Tweens;
using Drevik.Game.Castle.Upgrades;

namespace Drevik.Content.Castle;

/// <summary>The three cards that raise the knights' attack, defence and raid attack, for the home and the upgrade screen.</summary>
public static class UnitUpgradePanel
{
    /// <param name="withRaid">
    /// Off for the original flow, whose castle raid takes one hit from a knight whatever its raid attack: the card would
    /// sell nothing.
    /// </param>
    public static UpgradeUnitsButtons Build(bool withRaid = true)
    {
        var attack = Card("attack", Icons.Attack, "upgrade-attack", 0);
        var defence = Card("defence", Icons.Defence, "upgrade-defence", 1);
        var raid = withRaid ? Card("raid", Icons.Raid, "upgrade-raid", 2) : null;
        var sound = new RandomSoundScript { audioClips = Sfx.UnitUpgrade, playOnAwake = false };
        var row = Kit.Row(attack.Object, defence.Object, raid?.Object).Named("Unit upgrades").Spaced(Kit.Gap);
        sound.audioSource = row.Add(new AudioSource());
        return row.Add(new UpgradeUnitsButtons
        {
            attackButton = attack,
            defenseButton = defence,
            raidAttackButton = raid,
            soundScript = row.Add(sound),
            priceCurrencyData = Currencies.Gem,
        });
    }

    /// <summary>A card: the stat's picture, its name and level, and a button with the gem price or, over it, the video.</summary>
    private static UpgradeUnitsButton Card(string name, Sprite icon, string title, int index)
    {
        var level = Kit.Note(size: 30f);
        var picture = Kit.Icon(icon, 84f);
        var price = Kit.Caption();
        var button = Kit.ButtonOf(name, Tone.Neutral, price).FillsWidth().Tall(96f);
        // The video's face covers the price; a held skip ticket stands in for the video's sign.
        var videoSign = Kit.ButtonIcon(Icons.Video);
        var ticket = Kit.ButtonIcon(Icons.Ticket).Hidden();
        var video = Kit.Picture("Video", Surfaces.Glossy(Tone.Video)).Stretched().Holding(
            Kit.Row(videoSign, ticket, Kit.Caption("common-free")).Spaced(12f).Stretched());
        button.Face.Holding(video);

        var card = Kit.Card(
            Kit.Row(picture, Kit.Column(Kit.Heading(title, 40f), level).Spaced(0f)).Spaced(6f),
            button);
        var sparkle = Vfx.Sparkle(Swatch.Gold.Color, 160f, 14).ForUi();
        card.Holding(Kit.Layer("Sparkle").Add(sparkle).Object);

        return card.Add(new UpgradeUnitsButton
        {
            upgradeIndex = index,
            button = button,
            image = picture,
            sprites = [icon],
            progressionData = Progressions.OriginalUpgrades,
            progressionDataZun = Progressions.Upgrades,
            _feedbackAnimation = Bump(card, 1.1f),
            _feedbackNotEnoughAnimation = Bump(button.Object, 0.9f),
            _feedbackNotEnough = Cues.Of(Sfx.Denied, HapticPreset.LightImpact),
            _feedbackParticles = sparkle,
            rewardedVideo = button.Object.Add(new RedodeRV { _videoView = videoSign.Object, _adSkipsView = ticket.Object, _skipCurrencyData = Currencies.Redode }),
            colorings = [new() { textMesh = price, affordableColor = Color.White, notAffordableColor = Tone.Danger.Top }],
            priceLabel = price,
            levelLabel = level,
            videoView = video.Object,
            priceView = price.Object,
        });
    }

    /// <summary>Swells or shrinks the target a little and brings it back: an answer to a tap.</summary>
    private static QxTweenAnimation Bump(SceneObject target, float scale)
    {
        var bump = target.Add(new QxTweenScale
        {
            startScale = Vector3.One,
            endScale = new Vector3(scale, scale, 1f),
            duration = 0.3f,
            easingMethod = EasingMethod.Curve,
            curve = Curve.Smooth((0f, 0f), (0.35f, 1f), (1f, 0f)),
        });
        return target.Add(new QxTweenAnimation { Tweens = [new(bump)] });
    }
}
