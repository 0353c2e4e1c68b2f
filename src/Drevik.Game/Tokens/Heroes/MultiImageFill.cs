namespace Drevik.Game.Tokens.Heroes;

/// <summary>Fills several images together, between a floor and a ceiling, so that a bar never looks quite empty.</summary>
public sealed class MultiImageFill : Component
{
    internal float minFill = 0.3f;
    internal float maxFill = 1f;

    /// <summary>Empty takes every image of the object and below it.</summary>
    internal List<Image>? fillImages;

    private float _fillAmount;

    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            _fillAmount = Scalar.Clamp01(value);
            if (fillImages is null || fillImages.Count == 0)
                fillImages = [.. Object.FindAllInChildren<Image>(includeInactive: true)];
            foreach (var image in fillImages)
                image.FillAmount = minFill + _fillAmount * (maxFill - minFill);
        }
    }
}
