namespace Drevik.Foundation.Ui.Widgets;

/// <summary>Catches a click and passes it on to the button that lies directly beneath.</summary>
public sealed class ClickThroughButton : Component, IClickHandler
{
    private readonly List<UiHit> _hits = [];

    public void OnClick(PointerEvent pointer)
    {
        UiPointer.HitsAt(pointer.Position, _hits);
        var beneath = _hits.Select(hit => hit.Object).FirstOrDefault(hit => !hit.IsWithin(Object));
        if (beneath?.FindInParents<Button>() is { IsUsable: true } button && !Object.IsWithin(button.Object))
            button.Click();
    }
}
