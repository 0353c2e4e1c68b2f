/*
 * Registers two screens by giving the registry their builder methods, not finished objects, so
 * nothing is built here.
 */
using Drevik.Foundation.Ui.Popups;

namespace Drevik.Content.UiKit;

/// <summary>The screens that belong to no feature: a question, and a wait.</summary>
internal sealed class CommonScreensPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<GenericRequestPopUp>(ScreenLayer.Popups, Request);
        content.Screen<LoadingPanel>(ScreenLayer.Loading, Loading);
    }

    /// <summary>
    /// The assignments inside the list hand the label and both buttons to the component while they
    /// are being placed; a control added without one leaves its field unset.
    /// </summary>
    internal static SceneObject Request() => Kit.Popup<GenericRequestPopUp>("request-title", screen =>
    [
        Kit.Icon(Icons.Bell, 192f).Bobbing(6f),
        screen._label = Kit.Body(),
        Kit.Row(
            screen._rejectButton = Kit.Button("common-no", Tone.Neutral),
            screen._acceptButton = Kit.Button("common-yes", Tone.Go)),
    ]);

    internal static SceneObject Loading() => Kit.Hud<LoadingPanel>(_ =>
        [Kit.Dim(), Kit.Column(Kit.Spinner(), Kit.Text("common-wait")).At(Alignment.Center)]);
}
