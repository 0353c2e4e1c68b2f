/*
 * Opens a popup made of a label and two buttons, clicks one and checks that it closes either way,
 * while the accept callback runs only on accept. The popup is no Probe and writes no hook entries,
 * so the diary's count is the number of accepted answers.
 */
using Drevik.Foundation.Ui.Popups;

namespace Drevik.Foundation.Tests.Ui;

public sealed class RequestPopupTests : FrameTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ShowsTheQuestionRunsTheAnswerAndCloses(bool accept, int accepted)
    {
        var template = new GenericRequestPopUp
        {
            _label = SceneObject.Ui("Text").Add<Label>(),
            _acceptButton = SceneObject.Ui("Yes").Add<Button>(),
            _rejectButton = SceneObject.Ui("No").Add<Button>(),
        };
        var root = SceneObject.Ui("Request").With(template, template._label, template._acceptButton, template._rejectButton);
        Build(Popups(new ScreenInfo(root)));

        var request = new GenericRequestPopupProperties { Content = "Sure?", OnAccept = () => Notes.Add("yes") };
        var popup = Frame.Open<GenericRequestPopUp>(request)!;
        Assert.Equal("Sure?", popup._label.Text);
        (accept ? popup._acceptButton : popup._rejectButton).Click();

        Assert.Equal(accepted, Notes.Count);
        Assert.False(Frame.IsVisible<GenericRequestPopUp>());
    }
}
