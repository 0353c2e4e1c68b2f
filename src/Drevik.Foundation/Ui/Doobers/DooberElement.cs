namespace Drevik.Foundation.Ui.Doobers;

/// <summary>One flying reward icon.</summary>
public sealed class DooberElement : Component
{
    /// <summary>Played at the origin, before the icon sets off.</summary>
    public AnimationClip? AnimIn;

    /// <summary>Played at the target, by the first icon of a burst only.</summary>
    public AnimationClip? AnimOut;

    /// <summary>They all show the reward's sprite.</summary>
    internal Image[] _images = [];

    /// <summary>A bare, inactive template of one image.</summary>
    public static DooberElement Create(SceneObject parent)
    {
        var image = SceneObject.Ui("Image").Add(new Image { HitTarget = false });
        var element = new DooberElement { _images = [image] };
        var root = SceneObject.Ui("Doober").With(element, image);
        image.Rect.Stretch();
        root.SetActive(false);
        root.SetParent(parent);
        return element;
    }

    public void SetSprite(Sprite? sprite)
    {
        foreach (var image in _images)
            image.Sprite = sprite;
    }

    /// <summary>Steps for a routine that last as long as the clip, and take no time without one.</summary>
    internal IEnumerator Play(AnimationClip? clip)
    {
        if (clip is not null)
            yield return Object.GetOrAdd<ClipPlayer>().PlayClip(clip);
    }
}
