namespace Drevik.Content.Admin;

/// <summary>The admin view's 25 overrides, and the team colours that two of them replace.</summary>
internal sealed class AdminOverrides : IContentPack
{
    public static readonly Color FriendColor = Color.Hex(0x2f8ff5), EnemyColor = Color.Hex(0xf0453f);

    private const string FriendPath = "Materials/Guy", EnemyPath = "Materials/BadGuy";

    /// <summary>For the parts of a friendly unit that wear the team's colour.</summary>
    public static Material FriendMaterial => Assets.Load<Material>(FriendPath);

    public static Material EnemyMaterial => Assets.Load<Material>(EnemyPath);

    public static SceneObject Build()
    {
        var panel = SceneObject.Ui("Panel");
        panel.SetActive(false);
        return SceneObject.Ui("Admin").With(panel, new AdminSettingsView
        {
            container = panel,
            guyColor = FriendColor,
            badGuyColor = EnemyColor,
            guyMaterial = FriendMaterial,
            badGuyMaterial = EnemyMaterial,
            levelButton = Override("Level"),
            attackButton = Override("Attack"),
            defenseButton = Override("Defense"),
            addedGuysButton = Override("AddedGuys"),
            guySizeButton = Override("GuySize"),
            badGuySizeButton = Override("BadGuySize"),
            guyArmyButton = Override("GuyArmy"),
            badGuyArmyButton = Override("BadGuyArmy"),
            themeButton = Override("Theme"),
            bossButton = Override("Boss"),
            powerButton = Override("Power"),
            qualityButton = Override("Quality"),
            guyColorButton = Override("Guy"),
            badGuyColorButton = Override("BadGuy"),
            grassTopColorButton = Override("GrassTop"),
            grassEdgeColorButton = Override("GrassEdge"),
            bushColorButton = Override("Bush"),
            floorColorButton = Override("Floor"),
            backGroundColorButton = Override("BackGround"),
            wallColorButton = Override("Wall"),
            cameraAngleButton = Override("CameraAngle"),
            UIButton = Override("UI"),
            fingerButton = Override("Finger"),
            fpsButton = Override("Fps"),
            selfPlayingButton = Override("SelfPlaying"),
        });

        AdminButtonScript Override(string name) => panel.AddChild(new AdminButtonScript { settingName = $"admin{name}" }, name);
    }

    public void Register(ContentRegistry content)
    {
        content.Asset(FriendPath, () => new Material(FriendColor));
        content.Asset(EnemyPath, () => new Material(EnemyColor));
    }
}
