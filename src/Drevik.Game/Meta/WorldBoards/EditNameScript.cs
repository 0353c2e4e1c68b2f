using Drevik.Game.Meta.Trophies;

namespace Drevik.Game.Meta.WorldBoards;

/// <summary>Lets the player name their own cell on the world board. The name is kept tidy and short, and drawn as typed.</summary>
public sealed class EditNameScript : Component
{
    internal TextInput field = null!;
    internal Label userLabel = null!;

    protected override void OnWake()
    {
        userLabel.Text = QxPlayerData.username;
        field.Text = QxPlayerData.username;
        field.CharacterLimit = PlayerEditController.NameLimit;
        field.EditEnded += _ => SaveField();
        field.Object.SetActive(false);
    }

    public void StartEdit()
    {
        field.Text = QxPlayerData.username;
        field.Object.SetActive(true);
        field.Focus();
    }

    /// <summary>An empty name leaves the game's default one.</summary>
    public void SaveField()
    {
        if (!field.Object.ActiveSelf)
            return;
        QxPlayerData.username = PlayerEditController.Tidy(field.Text);
        field.Object.SetActive(false);
        userLabel.Text = QxPlayerData.username;
    }
}
