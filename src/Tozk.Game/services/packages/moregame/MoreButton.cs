/*
 * Shows a game or a fixed action as a clickable stack of images. ShowGame fills in the package
 * name and loads the pictures through UIMoregames, and a click goes to MoreManager by the button's
 * type. The package name stays empty until ShowGame has run, and a GAME click passes it on as it
 * is.
 */
namespace Kestrav.MoreGame;

/// <summary>A button of the cross-promotion screen, made of downloaded images.</summary>
public sealed class MoreButton : Clickable
{
    private const float InstalledAlpha = 0.2941f;

    private readonly MOREBUTTON_TYPE _type;
    private readonly Image _imgShadow = new Image().Hidden();
    private readonly Image _imgGotIt = new Image().Hidden();

    public MoreButton(MOREBUTTON_TYPE type)
    {
        _type = type;
        Name = $"More{type}";
        Clicked += OnClick;
        this.With(_imgShadow, _imgIcon, _imgGotIt);
    }

    public enum MOREBUTTON_TYPE
    {
        GAME,
        MORE,
        START,
    }

    public string packageInfo { get; private set; } = "";

    internal Image _imgIcon { get; } = new();

    public void ShowGame(MoreManager.IconInfo game, MoreManager.MoreEtcImgInfo images)
    {
        bool isInstalled = game.nExist == VARO_EXIST._exist;
        Name = packageInfo = game.strPackage;
        UIMoregames.loadTextureFromFile(_imgIcon, game.strImgfile);
        // Set in both cases, so a button reused for a game that is not installed returns to full
        // strength.
        _imgIcon.Alpha = isInstalled ? InstalledAlpha : 1;
        _imgShadow.Active = UIMoregames.loadTextureFromFile(_imgShadow, images.strBtnbackfile);
        // For a game not installed the && skips the loading and hides the mark; otherwise the mark
        // shows only if its file loads.
        _imgGotIt.Active = isInstalled && UIMoregames.loadTextureFromFile(_imgGotIt, images.strGotitfile);
    }

    private void OnClick()
    {
        if (_type == MOREBUTTON_TYPE.GAME)
            MoreManager.Instance.OpenMoregameUrl(packageInfo);
        else if (_type == MOREBUTTON_TYPE.MORE)
            MoreManager.Instance.OpenMoregameDeveloperPage();
        else
            MoreManager.Instance.Close();
    }
}
