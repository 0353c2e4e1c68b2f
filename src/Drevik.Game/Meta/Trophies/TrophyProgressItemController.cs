namespace Drevik.Game.Meta.Trophies;

/// <summary>A marker on the raid's trophy bar: where a share of the castle destroyed wins trophies, and how many.</summary>
public sealed class TrophyProgressItemController : Component
{
    internal SceneObject Marker = null!;
    internal Label TrophyValueText = null!;

    public RectTransform RectTransform => Rect;
}
