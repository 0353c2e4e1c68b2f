using System.Text;

namespace Drevik.Game.Meta.Trophies;

/// <summary>
/// Edits the player's nickname and face. A chosen face is kept at once; a typed name only when confirmed, and only once it
/// has something in it.
/// </summary>
public sealed class PlayerEditController : Component
{
    /// <summary>Names longer than this would not fit the rows that show them.</summary>
    public const int NameLimit = 16;

    internal Image avatarImage = null!;
    internal Label playerNameText = null!;
    internal TextInput playerNameInput = null!;
    internal Button editNameButton = null!, confirmEditButton = null!;
    internal SceneObject pictureTemplate = null!;
    internal SceneObject profilePictureContainer = null!;

    /// <summary>The confirm button and the faces to choose from, shown while editing.</summary>
    internal SceneObject profilePictureView = null!;

    [Inject] private readonly LeagueModel _leagueModel = null!;
    [Inject] private readonly PlayerProfileData _playerProfileData = null!;

    /// <summary>A name as it is kept: without line breaks and controls, trimmed and cut to the limit.</summary>
    public static string Tidy(string typed)
    {
        var letters = typed.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(NameLimit);
        return string.Concat(letters.Select(letter => letter.ToString())).Trim();
    }

    public void OnEdit() => StartEdit();

    public void StartEdit()
    {
        playerNameInput.Focus();
        confirmEditButton.Object.SetActive(true);
        profilePictureView.SetActive(true);
    }

    public void EndEdit()
    {
        confirmEditButton.Object.SetActive(false);
        profilePictureView.SetActive(false);
    }

    public void OnEndEdit(string text) => ConfirmName();

    public void OnNameChanged(string text) => playerNameText.Text = Tidy(text);

    public void SelectPicture(int index)
    {
        avatarImage.Sprite = _playerProfileData.GetAvatar(index);
        _leagueModel.EditPlayerProfile(_leagueModel.GetPlayerProfile() with { AvatarIndex = index });
    }

    protected override void OnFirstFrame()
    {
        editNameButton.Clicked += OnEdit;
        confirmEditButton.Clicked += ConfirmName;
        playerNameInput.Changed += OnNameChanged;
        playerNameInput.CharacterLimit = NameLimit;

        var profile = _leagueModel.GetPlayerProfile();
        playerNameText.Text = playerNameInput.Text = profile.Nickname;
        avatarImage.Sprite = _playerProfileData.GetAvatar(profile.AvatarIndex);

        foreach (var child in profilePictureContainer.Children)
            child.Destroy();
        for (var index = 0; index < _playerProfileData.Avatars.Count; index++)
        {
            var picture = pictureTemplate.Instantiate(profilePictureContainer).Get<ProfilePictureController>()!;
            picture.Object.SetActive(true);
            picture.AvatarImage.Sprite = _playerProfileData.Avatars[index];
            var chosen = index;
            picture.Button.Clicked += () => SelectPicture(chosen);
        }

        EndEdit();
    }

    /// <summary>An empty name keeps the one before.</summary>
    private void ConfirmName()
    {
        var profile = _leagueModel.GetPlayerProfile();
        var name = Tidy(playerNameText.Text);
        if (name.Length == 0)
            name = profile.Nickname;

        playerNameText.Text = playerNameInput.Text = name;
        _leagueModel.EditPlayerProfile(profile with { Nickname = name });
        EndEdit();
    }
}
